namespace Tautline.Engine.Storage;

/// <summary>
/// Files that survive a crash or a full disk: whoever reads finds the old content or the new, never half of either.
/// </summary>
public static class SafeFile
{
    /// <summary>Writes a temporary file, flushes it and renames it. A failure is logged and leaves the old file.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Keeps a damaged file under its name with ".bad" added, and logs why.</summary>
    public static void SetAside(string path, string reason)
    {
        try
        {
            File.Move(path, path + ".bad", overwrite: true);
            Log.Error($"{path} is damaged and was kept as {Path.GetFileName(path)}.bad: {reason}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{path} is damaged ({reason}) and could not be set aside: {error.Message}");
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
