namespace Tautline.Engine;

/// <summary>What a world is given by whoever runs it: the window, a test or a tool.</summary>
public sealed record Host
{
    /// <summary>Where saves, settings and logs go.</summary>
    public required string DataFolder { get; init; }

    public required ulong Seed { get; init; }

    /// <summary>The calendar; gameplay never reads it.</summary>
    public required TimeProvider Calendar { get; init; }

    /// <summary>True when someone will pull samples from the mixer. Otherwise no clip is ever decoded.</summary>
    public bool HasAudioOutput { get; init; }

    public Action<LogLevel, string>? Log { get; init; }

    public Action? Vibrate { get; init; }

    /// <summary>Opens a file of the data folder for reading; a test may hand in a disk that fails for a moment.</summary>
    public Func<string, Stream> OpenRead { get; init; } = File.OpenRead;

    /// <summary>
    /// Holds up the caller while the disk gets over a busy moment, between two tries to read the save at launch, before the first
    /// tick. The window waits for real; a test or a tool need not, and may count what it is asked for instead.
    /// </summary>
    public Action<TimeSpan> WaitForDisk { get; init; } = _ => { };
}
