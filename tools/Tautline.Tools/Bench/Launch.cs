/*
 * Runs the program in a process of its own for up to three seconds, with a temporary data folder,
 * then takes the figure from the log left there.
 */
using System.Diagnostics;

namespace Tautline.Tools.Bench;

/// <summary>Starts the real program, and reads from its log how long its first picture took.</summary>
internal static class Launch
{
    public static double MillisecondsToFirstPicture()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("tautline-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tautline")) { RedirectStandardError = true };
        start.Environment["TAUTLINE_DATA"] = data.FullName;
        using (Process game = Process.Start(start)!)
        {
            game.WaitForExit(TimeSpan.FromSeconds(3));
            game.Kill();
            // Kill does not wait for the end, and the process must be gone before its log is read
            // and its folder deleted.
            game.WaitForExit();
        }

        string? line = File.ReadLines(Path.Combine(data.FullName, "tautline.log"))
            .FirstOrDefault(entry => entry.Contains("First picture"));
        data.Delete(recursive: true);
        // Takes the last word but one, so a line ending in "420 ms" gives 420. Without such a line
        // the result is infinite, which is over any limit.
        return line?.Split(' ')[^2].ToInt() ?? double.PositiveInfinity;
    }
}
