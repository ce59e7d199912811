using Tautline.Engine;

namespace Tautline.Desktop;

/// <summary>What the window hands the game: a new seed at every launch, the real calendar, its log, and real waits.</summary>
public static class WindowHost
{
    /// <param name="sleep">
    /// Stalls the launch for real while the disk is busy, which only the window may do; the window passes
    /// <see cref="Thread.Sleep(TimeSpan)"/>, and a test counts the waits instead.
    /// </param>
    public static Host For(string dataFolder, LogFile log, bool hasAudioOutput, Action<TimeSpan> sleep) => new()
    {
        DataFolder = dataFolder,
        Seed = (ulong)Random.Shared.NextInt64(),
        Calendar = TimeProvider.System,
        HasAudioOutput = hasAudioOutput,
        Log = log.Write,
        WaitForDisk = sleep,
    };
}
