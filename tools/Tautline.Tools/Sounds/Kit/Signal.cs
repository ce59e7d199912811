namespace Tautline.Tools.Sounds.Kit;

/// <summary>One channel of sound. Adding signals layers them, multiplying sets a level; none changes in place.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    /// <summary>Silent before its start and after its end.</summary>
    public float this[int index] => (uint)index < samples.Length ? samples[index] : 0;

    public static Signal operator +(Signal a, Signal b) => Of(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Signal operator *(Signal signal, double level) => Of(signal.Length, i => signal[i] * level);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for the samples in order, so <paramref name="sample"/> may keep state.</summary>
    public static Signal Of(int length, Func<int, double> sample)
    {
        var samples = new float[length];
        for (int i = 0; i < length; i++)
            samples[i] = (float)sample(i);
        return new Signal(samples);
    }

    /// <summary>Layers the parts, each starting at its own second.</summary>
    public static Signal Arrange(IEnumerable<(double Start, Signal Sound, double Level)> parts)
    {
        var all = parts.ToList();
        var sum = new float[all.Max(part => Count(part.Start) + part.Sound.Length)];
        foreach ((double start, Signal sound, double level) in all)
        {
            for (int i = 0, first = Count(start); i < sound.Length; i++)
                sum[first + i] += (float)(sound[i] * level);
        }

        return new Signal(sum);
    }

    /// <summary>Makes each sample from its time in seconds and its old value.</summary>
    public Signal Map(Func<double, double, double> change) => Of(Length, i => change((double)i / Rate, samples[i]));

    public Signal After(double seconds) => Arrange([(seconds, this, 1)]);

    public Signal Reversed() => Of(Length, i => samples[Length - 1 - i]);

    /// <summary>Scaled so that its highest peak is 1.</summary>
    public Signal Full() => this * (1 / samples.Max(MathF.Abs));
}
