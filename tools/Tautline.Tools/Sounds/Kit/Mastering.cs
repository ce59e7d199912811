namespace Tautline.Tools.Sounds.Kit;

/// <summary>The last steps of every clip: no offset, clean ends, an agreed loudness and room below full scale.</summary>
internal static class Mastering
{
    /// <summary>Encoding moves the peaks a little, so they stay well clear of 1.</summary>
    private const float Ceiling = 0.8f;
    private const double Rumble = 35;
    private const double Inaudible = 0.002;

    /// <summary>The ear judges a short sound by about this many seconds of it.</summary>
    private const double Moment = 0.1;

    /// <summary>The encoder smears an attack backwards in time; this silence keeps that off the first sample.</summary>
    private const double LeadIn = 0.006;

    public static Signal Effect(Signal sound, Loudness loudness)
    {
        Signal clean = Trim(sound.After(LeadIn).HighPass(Rumble).Full());
        Signal levelled = clean * Gain(clean, Moment, (int)loudness);
        return Limit(i => new Vector2(levelled[i]), levelled.Length)[0].Fade(LeadIn, Math.Min(0.03, levelled.Seconds / 4));
    }

    /// <summary>Whatever rings on past the end is folded onto the start, so that the seam is like any other moment.</summary>
    public static Signal[] Loop(Signal[] channels, double seconds, double decibels)
    {
        int length = Signal.Count(seconds);
        Signal[] folded = [.. channels.Select(channel => Fold(channel.HighPass(Rumble), length))];
        float gain = (float)folded.Average(channel => Gain(channel, seconds, decibels));
        Vector2 Frame(int i) => new Vector2(folded[0][(i + length) % length], folded[^1][(i + length) % length]) * gain;
        return Limit(Frame, length)[..channels.Length];
    }

    private static Signal Fold(Signal signal, int length) => Signal.Of(length, i => signal[i] + signal[i + length]);

    private static Signal Trim(Signal signal)
    {
        int length = signal.Length;
        while (Math.Abs(signal[length - 1]) < Inaudible)
            length--;
        return Signal.Of(length, i => signal[i]);
    }

    /// <summary>What brings the loudest stretch of the given length to the level. As to the ear, bass counts little.</summary>
    private static double Gain(Signal signal, double seconds, double decibels)
    {
        Signal heard = signal.HighPass(100) + (signal.HighPass(2000) * 0.5);
        int window = Signal.Count(seconds);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += Math.Pow(heard[i], 2) - Math.Pow(heard[i - window], 2);
            most = Math.Max(most, energy);
        }

        return Math.Pow(10, decibels / 20) / Math.Sqrt(most / window);
    }

    /// <summary>The limiter gets a run-up, so that it enters a loop in the state in which it leaves it.</summary>
    private static Signal[] Limit(Func<int, Vector2> frame, int length)
    {
        const int RunUp = Signal.Rate / 2;
        const int First = RunUp + Limiter.Latency;
        Vector2[] frames = [.. Enumerable.Range(-RunUp, First + length).Select(frame)];
        new Limiter(Ceiling).Apply(frames);
        return [Signal.Of(length, i => frames[First + i].X), Signal.Of(length, i => frames[First + i].Y)];
    }
}
