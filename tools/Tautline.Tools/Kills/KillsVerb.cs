using System.Diagnostics;
using System.Globalization;
using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Kills;

/// <summary>
/// Kills the game again and again while it saves, and reads what it left: always the last save it finished or the one it was
/// writing, and never a damaged file.
/// </summary>
public static class KillsVerb
{
    private const int LongestWaitMilliseconds = 200;

    /// <summary>Kills the game <paramref name="count"/> times; a count that is not a whole number above 0 is refused in one line.</summary>
    public static int Run(string count, TextWriter output, TextWriter errors)
    {
        if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int kills) || kills == 0)
        {
            errors.WriteLine("kills needs a whole number above 0 after it.");
            return 1;
        }

        var dice = new Dice(1);
        long saves = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            if (KillOnce(dice.Between(0, LongestWaitMilliseconds), output) is not { } saved)
                return 1;
            saves += saved;
        }

        output.WriteLine($"{kills} kills in the middle of {saves} saves: every one left the old progress or the new");
        return 0;
    }

    /// <summary>The game's side: saves one more coin at a time, and says so once each save is done, until it is killed.</summary>
    public static int SaveUntilKilled()
    {
        using var play = Play.Home(new Setup());
        Console.WriteLine(play.DataFolder);
        for (int gold = play.Data.item[ItemID.gold] + 1; ; gold++)
        {
            Player.instance.playerData.item[ItemID.gold] = gold;
            Player.instance.SavePlayer();
            Console.WriteLine(gold.ToText());
        }
    }

    /// <summary>Runs this very program again: its own executable, or the dotnet host with its library, as it was started.</summary>
    private static ProcessStartInfo ThisProgram(string verb)
    {
        string process = Environment.ProcessPath!;
        string library = typeof(KillsVerb).Assembly.Location;
        bool isHost =
            !Path.GetFileName(process).StartsWith(Path.GetFileNameWithoutExtension(library), StringComparison.Ordinal);
        return new ProcessStartInfo(process, isHost ? [library, verb] : [verb]) { RedirectStandardOutput = true };
    }

    /// <returns>How many saves were finished before the kill, or null when the save was found wanting.</returns>
    private static int? KillOnce(int waitMilliseconds, TextWriter output)
    {
        using Process game = Process.Start(ThisProgram("saving"))!;
        if (game.StandardOutput.ReadLine() is not { } folder
            || !int.TryParse(game.StandardOutput.ReadLine(), CultureInfo.InvariantCulture, out int finished))
        {
            game.Kill();
            output.WriteLine("The game did not start saving.");
            return null;
        }

        int first = finished;
        Thread.Sleep(waitMilliseconds);
        game.Kill();

        // What it reported before it died, up to the last whole line.
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (int.TryParse(line, out int gold) && gold == finished + 1)
                finished = gold;
        }

        game.WaitForExit();
        try
        {
            int saved = SaveSystem.ReadFrom(folder).item[ItemID.gold];
            if (saved == finished || saved == finished + 1)
                return finished - first + 1;
            output.WriteLine($"The save holds {saved} coins, but {finished} were saved before the kill.");
            return null;
        }
        catch (Exception error)
        {
            output.WriteLine($"The save cannot be read after the kill: {error.Message}");
            return null;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
