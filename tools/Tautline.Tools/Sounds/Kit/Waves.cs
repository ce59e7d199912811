namespace Tautline.Tools.Sounds.Kit;

/// <summary>The raw material: oscillators, noise and ringing bodies.</summary>
internal static class Waves
{
    private const double HighestPartial = 16000;

    public static Signal Sine(Curve pitch, double seconds) => Oscillate(pitch, seconds, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(Curve pitch, double seconds) => Oscillate(pitch, seconds, SmoothRamp);

    public static Signal Square(Curve pitch, double seconds) =>
        Oscillate(pitch, seconds, (phase, step) => SmoothRamp(phase, step) - SmoothRamp((phase + 0.5) % 1, step));

    /// <summary>Three saws a little out of tune with one another, which sound like a section of players.</summary>
    public static Signal Saws(Curve pitch, double seconds) =>
        (Saw(pitch, seconds) * 0.5) + ((Saw(pitch * 1.005, seconds) + Saw(pitch * 0.9957, seconds)) * 0.25);

    public static Signal Noise(double seconds) => Signal.Of(Signal.Count(seconds), _ => Chance.Range(-1, 1));

    /// <summary>A struck body: partials at the given ratios of its pitch, the higher ones weaker and sooner gone.</summary>
    public static Signal Ring(Curve pitch, double seconds, double[] ratios, double brightness) => Signal.Arrange(
        from ratio in ratios
        where pitch[0] * ratio < HighestPartial
        let partial = Sine(pitch * ratio, seconds / Math.Sqrt(ratio)).Decay()
        select (0.0, partial, Math.Pow(brightness, Math.Log2(ratio)))).Full();

    private static Signal Oscillate(Curve pitch, double seconds, Func<double, double, double> shape)
    {
        double phase = 0;
        return Signal.Of(Signal.Count(seconds), i =>
        {
            double step = pitch[(double)i / Signal.Rate] / Signal.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        });
    }

    /// <summary>A ramp whose jump is rounded over two samples; a sharp one would alias into stray whistles.</summary>
    private static double SmoothRamp(double phase, double step)
    {
        double after = Math.Max(0, 1 - (phase / step));
        double before = Math.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
