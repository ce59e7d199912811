/*
 * Run first asks Problem whether the folder and its save are there, and only then has SaveSystem
 * read the save. Coins and level go to output with exit code 0; a problem, a damaged save or a
 * file error goes to errors with exit code 1. Other exceptions pass through to the caller.
 */
using Tautline.Game;

namespace Tautline.Tools.Progress;

/// <summary>Tells the coins and the level saved in a data folder, or in plain words why it cannot.</summary>
public static class ProgressVerb
{
    public static int Run(string folder, TextWriter output, TextWriter errors)
    {
        if (Problem(folder) is { } problem)
        {
            errors.WriteLine(problem);
            return 1;
        }

        string save = Path.Combine(folder, SaveSystem.FileName);
        // The file can vanish or become locked after Problem has looked, so the read needs
        // handlers of its own.
        try
        {
            PlayerData data = SaveSystem.ReadFrom(folder);
            output.WriteLine($"coins {data.item[ItemID.gold]}");
            output.WriteLine($"level {data.item[ItemID.level]}");
            return 0;
        }
        catch (InvalidDataException error)
        {
            errors.WriteLine($"The save {save} is damaged: {error.Message}");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            errors.WriteLine($"The save {save} cannot be read: {error.Message}");
        }

        return 1;
    }

    /// <summary>
    /// Gives the first obstacle met, or null when a save file exists. The order picks the message:
    /// Directory.Exists is false for a file, so a file must be ruled out before the folder is
    /// called missing.
    /// </summary>
    private static string? Problem(string folder)
    {
        if (folder.Length == 0)
            return "progress needs a data folder, and was given an empty name.";
        string save = Path.Combine(folder, SaveSystem.FileName);
        if (File.Exists(folder))
            return $"{folder} is a file, not a data folder.";
        if (!Directory.Exists(folder))
            return $"There is no data folder {folder}.";
        if (Directory.Exists(save))
            return $"{save} is a folder, not a save.";
        if (!File.Exists(save))
            return $"There is no save in {folder}: the game has not saved there yet.";
        return null;
    }
}
