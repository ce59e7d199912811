namespace Tautline.Game;

/// <summary>Writes and reads the save file in the data folder.</summary>
public static class SaveSystem
{
    public const string FileName = "player.fun";

    /// <summary>
    /// A disk that is busy for a moment, or a program that holds the file, lets go of it within a few tries. Spread over half a
    /// second, they outlast a disk that is busy for a fifth of one, and the launch is still quick when the disk never answers.
    /// </summary>
    private const int ReadTries = 3;

    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(0.25);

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

    /// <summary>
    /// The saved record, or null. A file whose content is damaged is kept aside under another name. One that the disk would not
    /// give up, try after try, is left as it is for a later launch, and <paramref name="unread"/> says so.
    /// </summary>
    public static PlayerData? LoadPlayer(out bool unread)
    {
        bool refused = false;
        PlayerData? data = Load(
            World.Current.Host.WaitForDisk,
            damaged: error => SafeFile.SetAside(CurrentPath, error.Message),
            refusedByDisk: error =>
            {
                refused = true;
                Log.Error($"Could not read {CurrentPath}, which is kept as it is for the next launch: {error.Message}");
            });
        unread = refused;
        return data;
    }

    /// <summary>
    /// The record that was just written, or null. That file was good a moment ago, so a failure to read it is only logged: the
    /// file stays for the next launch. The tries follow each other at once, since play is going on.
    /// </summary>
    public static PlayerData? ReadBack()
    {
        static void Failed(Exception error) =>
            Log.Error($"Could not read back {CurrentPath}, which is kept as written: {error.Message}");
        return Load(waitBetweenTries: null, damaged: Failed, refusedByDisk: Failed);
    }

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

    private static PlayerData? Load(
        Action<TimeSpan>? waitBetweenTries, Action<Exception> damaged, Action<Exception> refusedByDisk)
    {
        if (!HasSave)
        {
            Log.Error($"Save file not found in {CurrentPath}");
            return null;
        }

        for (int tried = 1; ; tried++)
        {
            try
            {
                return Read(CurrentPath, World.Current.Host.OpenRead);
            }
            catch (InvalidDataException error)
            {
                damaged(error);
                return null;
            }
            catch (Exception error) when (SafeFile.IsFileError(error) && tried < ReadTries)
            {
                Log.Info($"Could not read {CurrentPath} at try {tried.ToText()}, trying again: {error.Message}");
                waitBetweenTries?.Invoke(BetweenTries);
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                refusedByDisk(error);
                return null;
            }
        }
    }

    private static PlayerData Read(string path, Func<string, Stream> open)
    {
        // The whole file comes off the disk before a byte of it is decoded, so that a failure of the disk is never taken for
        // damage to the file, which would set the player's progress aside. One byte more than a save may hold is taken, so that a
        // larger file is refused as such.
        var bytes = new byte[SaveReader.MostBytes + 1];
        int length;
        using (Stream file = open(path))
            length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return SaveReader.Read(new MemoryStream(bytes, 0, length, writable: false));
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
