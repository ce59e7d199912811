namespace Tautline.Tools.Sounds.Kit;

/// <summary>Shapes a sound's colour. The higher the resonance, the more a filter rings at its frequency.</summary>
internal static class Filters
{
    private const double Flat = 0.707;
    private const double HighestCutoff = 18000;

    public static Signal LowPass(this Signal signal, Curve cutoff, double resonance = Flat) =>
        Filter(signal, cutoff, resonance, (low, _, _) => low);

    public static Signal BandPass(this Signal signal, Curve centre, double resonance) =>
        Filter(signal, centre, resonance, (_, band, _) => band / resonance);

    public static Signal HighPass(this Signal signal, Curve cutoff) => Filter(signal, cutoff, Flat, (_, _, high) => high);

    /// <summary>Overdrives the sound, which thickens it and lets a small speaker hint at its bass.</summary>
    public static Signal Drive(this Signal signal, double amount) =>
        signal.Full().Map((_, value) => Math.Tanh(value * amount) / Math.Tanh(amount));

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    private static Signal Filter(Signal signal, Curve frequency, double resonance, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return signal.Map((time, input) =>
        {
            double gain = Math.Tan(Math.PI * Math.Min(frequency[time], HighestCutoff) / Signal.Rate);
            double feedback = gain + (1 / resonance);
            double high = (input - (feedback * bandState) - lowState) / (1 + (gain * feedback));
            double band = (gain * high) + bandState;
            double low = (gain * band) + lowState;
            bandState = (gain * high) + band;
            lowState = (gain * band) + low;
            return output(low, band, high);
        });
    }
}
