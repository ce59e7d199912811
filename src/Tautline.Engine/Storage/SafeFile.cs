using System.Globalization;

namespace Tautline.Engine.Storage;

/// <summary>
/// Files that survive a crash or a full disk: whoever reads finds the old content or the new, never half of either.
/// </summary>
public static class SafeFile
{
    /// <summary>What is added to the name of a damaged file that is kept aside, before its number.</summary>
    public const string AsideMark = ".bad-";

    /// <summary>Enough digits that the kept files sort by their numbers, which is the order in which they were found.</summary>
    private const string NumberFormat = "D4";

    /// <summary>
    /// Writes a temporary file, flushes it and renames it. A failure leaves the old file, and is logged once for as long as the
    /// file stays unwritable: a file that is written on every change would otherwise say the same thing again and again.
    /// </summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";

        // A file may be written before any world runs, to prepare a data folder; the reports then have no launch to belong to.
        HashSet<string> unwritable = World.Running?.UnwritableFiles ?? [];
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A folder where the file should be refuses the rename, and the temporary file would stay behind for good.
            TryDelete(temporary);
            if (unwritable.Add(path))
                Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }

        if (unwritable.Remove(path))
            Log.Info($"{path} could be written again");
        return true;
    }

    /// <summary>
    /// Keeps a damaged file beside the others that were kept, with ".bad-" and the next number added to its name, and logs why.
    /// No kept file is ever replaced, nor the one that earlier builds kept under ".bad" alone.
    /// </summary>
    public static void SetAside(string path, string reason)
    {
        string name = Path.GetFileName(path);
        try
        {
            for (int number = LastAsideNumber(path) + 1; ; number++)
            {
                string aside = path + AsideMark + number.ToString(NumberFormat, CultureInfo.InvariantCulture);
                try
                {
                    File.Move(path, aside, overwrite: false);
                    Log.Error($"{path} is damaged and was kept as {Path.GetFileName(aside)}: {reason}");
                    return;
                }
                catch (IOException) when (File.Exists(aside) || Directory.Exists(aside))
                {
                    // Taken since the folder was looked at: the next number will do.
                }
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{path} is damaged ({reason}) and could not be set aside as {name}{AsideMark}: {error.Message}");
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static int LastAsideNumber(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string prefix = Path.GetFileName(path) + AsideMark;
        int last = 0;
        foreach (string kept in Directory.EnumerateFileSystemEntries(folder, prefix + "*"))
        {
            if (int.TryParse(
                    Path.GetFileName(kept).AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number))
                last = Math.Max(last, number);
        }

        return last;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Nothing more can be done; the next write starts the temporary file afresh.
        }
    }
}
