namespace Tautline.Game;

/// <summary>Writes and reads the save file in the data folder.</summary>
public static class SaveSystem
{
    public const string FileName = "player.fun";

    public static bool HasSave => File.Exists(CurrentPath);

    private static string CurrentPath => Path.Combine(World.Current.Host.DataFolder, FileName);

    /// <summary>True when the file now holds the record. Otherwise the reason is logged and the old file is untouched.</summary>
    public static bool SavePlayer(Player player)
    {
        // Such a record would be refused at the next launch, and would have replaced the last good one.
        if (SaveLimits.FindFault(player.playerData) is { } fault)
        {
            Log.Error($"Not saved: {fault}");
            return false;
        }

        byte[] bytes = SaveWriter.Write(player.playerData);
        return AlreadyHolds(bytes) || SafeFile.TryWrite(CurrentPath, bytes);
    }

    /// <summary>The saved record, or null. A file that cannot be used is kept aside under another name.</summary>
    public static PlayerData? LoadPlayer() => Load(error => SafeFile.SetAside(CurrentPath, error.Message));

    /// <summary>
    /// The record that was just written, or null. That file was good a moment ago, so a failure to read it is only logged: the
    /// file stays for the next launch.
    /// </summary>
    public static PlayerData? ReadBack() =>
        Load(error => Log.Error($"Could not read back {CurrentPath}, which is kept as written: {error.Message}"));

    /// <summary>Puts a record into a data folder for a later launch to find. Needs no running world; throws on failure.</summary>
    public static void WriteTo(string dataFolder, PlayerData data)
    {
        if (SaveLimits.FindFault(data) is { } fault)
            throw new ArgumentException(fault, nameof(data));
        Directory.CreateDirectory(dataFolder);
        File.WriteAllBytes(Path.Combine(dataFolder, FileName), SaveWriter.Write(data));
    }

    /// <summary>The record in a data folder. Needs no running world; throws on failure.</summary>
    public static PlayerData ReadFrom(string dataFolder) => Read(Path.Combine(dataFolder, FileName), File.OpenRead);

    private static PlayerData? Load(Action<Exception> failed)
    {
        if (!HasSave)
        {
            Log.Error("Save file not found in" + CurrentPath);
            return null;
        }

        try
        {
            return Read(CurrentPath, World.Current.Host.OpenRead);
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            failed(error);
            return null;
        }
    }

    private static PlayerData Read(string path, Func<string, Stream> open)
    {
        using Stream file = open(path);
        return SaveReader.Read(file);
    }

    // Waiting for the disk is the slow part of a save, and many saves change nothing.
    private static bool AlreadyHolds(byte[] bytes)
    {
        try
        {
            var file = new FileInfo(CurrentPath);
            return file.Exists && file.Length == bytes.Length && File.ReadAllBytes(file.FullName).SequenceEqual(bytes);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return false;
        }
    }
}
