namespace Tautline.Tools.Sounds.Kit;

/// <summary>Puts a sound in a space.</summary>
internal static class Reverb
{
    private const double Diffusion = 0.6;

    private static readonly int[] WallEchoes = [1031, 1163, 1289, 1399, 1523, 1657, 1783, 1907];
    private static readonly int[] Scatterings = [149, 263, 401, 587];

    /// <summary>The sound with a tail of the given length.</summary>
    public static Signal Room(this Signal signal, double seconds = 0.35, double level = 0.18) =>
        signal + (signal.Reflections(seconds, size: 1) * level);

    /// <summary>The tail alone. Two of slightly different size, left and right, sound wide.</summary>
    public static Signal Reflections(this Signal signal, double seconds, double size)
    {
        Signal source = Signal.Of(signal.Length + Signal.Count(seconds), i => signal[i]).HighPass(250).LowPass(5500);
        Signal echoes = Signal.Arrange(WallEchoes.Select(delay => (0.0, Echo(source, (int)(delay * size), seconds), 0.25)));
        return Scatterings.Aggregate(echoes, (sound, delay) => Smear(sound, (int)(delay * size)));
    }

    private static Signal Echo(Signal signal, int delay, double seconds)
    {
        double feedback = Math.Pow(0.001, delay / (seconds * Signal.Rate));
        var line = new double[delay];
        double dulled = 0;
        return Signal.Of(signal.Length, i =>
        {
            double echo = line[i % delay];
            dulled += (echo - dulled) * 0.7;
            line[i % delay] = signal[i] + (dulled * feedback);
            return echo;
        });
    }

    /// <summary>An all-pass filter: it multiplies the echoes and leaves their colour alone.</summary>
    private static Signal Smear(Signal signal, int delay)
    {
        var line = new double[delay];
        return Signal.Of(signal.Length, i =>
        {
            double echo = line[i % delay];
            line[i % delay] = signal[i] + (echo * Diffusion);
            return echo - (line[i % delay] * Diffusion);
        });
    }
}
