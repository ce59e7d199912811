namespace Tautline.Tools.Sounds.Kit;

/// <summary>Shapes a sound's level over its length.</summary>
internal static class Envelopes
{
    /// <summary>Rises from silence over the first seconds and sinks back over the last.</summary>
    public static Signal Fade(this Signal signal, double rise, double fall) =>
        signal.Map((time, value) => value * Math.Min(1, time / rise) * Math.Min(1, (signal.Seconds - time) / fall));

    /// <summary>Starts at once and dies away, like anything struck.</summary>
    public static Signal Decay(this Signal signal, double steepness = 4.5) =>
        signal.Map((time, value) => value * Math.Exp(-steepness * time / signal.Seconds)).Fade(0.001, signal.Seconds / 4);

    /// <summary>Grows until the given share of its length and then ebbs, like anything that passes by.</summary>
    public static Signal Swell(this Signal signal, double crest) => signal.Map((time, value) =>
    {
        double share = time / signal.Seconds;
        double level = Math.Min(share / crest, (1 - share) / (1 - crest));
        return value * level * level * (3 - (2 * level));
    });

    /// <summary>Pulses the level: a tremolo when slow, a rattle or a growl when fast.</summary>
    public static Signal Flutter(this Signal signal, Curve rate, double depth)
    {
        Signal pulse = Waves.Sine(rate, signal.Seconds);
        return Signal.Of(signal.Length, i => signal[i] * (1 - (depth * (1 - pulse[i]) / 2)));
    }
}
