namespace Tautline.Engine.Timing;

/// <summary>
/// The running world's time. Real time is counted in ticks; scaled time is real time times <see cref="Scale"/>.
/// </summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The real seconds of one tick.</summary>
    public const float Tick = 1f / TicksPerSecond;

    /// <summary>A change takes effect from the next tick.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>The scaled seconds of this tick.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Scaled seconds since the world began.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    public static float RealSinceStart => (float)((double)Frame / TicksPerSecond);

    public static long Frame => World.Current.Clock.Frame;

    public static DateTime UtcNow => World.Current.Host.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Current.Host.Calendar.GetLocalNow().DateTime;
}

internal sealed class Clock
{
    /// <summary>Lets sixty ticks count as one second in spite of rounding.</summary>
    public const double Slack = 1e-5;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Time.Tick;

    public double Now { get; private set; }

    public long Frame { get; private set; }

    public void Advance(bool held)
    {
        Frame++;
        Delta = held ? Time.Tick : Time.Tick * Scale;
        if (!held)
            Now += Delta;
    }
}
