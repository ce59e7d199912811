namespace Tautline.Engine.Audio;

/// <summary>Turns the volume down just ahead of a peak and slowly up again, so that the wave keeps its shape.</summary>
public sealed class Limiter(float ceiling)
{
    /// <summary>How many frames late the sound comes out: the time there is to see a peak coming.</summary>
    public const int Latency = 128;

    /// <summary>The gain doubles in about a tenth of a second.</summary>
    private const float Recovery = 1 + (7f / Mixer.SampleRate);

    // The gain recovers a little while a peak is still waiting, so it aims that much lower.
    private readonly float aim = ceiling / MathF.Pow(Recovery, Latency);
    private readonly (Vector2 Frame, float Cut)[] waiting = new (Vector2, float)[Latency];
    private int oldest;
    private float gain = 1;
    private double summedCut;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            gain = MathF.Min(MathF.Min(1, gain * Recovery), aim / peak);
            (Vector2 Frame, float Cut) leaving = waiting[oldest];
            waiting[oldest] = (frame, 1 - gain);
            frame = leaving.Frame * (float)(1 - (summedCut / Latency));
            summedCut += (double)waiting[oldest].Cut - leaving.Cut;
            oldest = (oldest + 1) % Latency;
        }
    }
}
