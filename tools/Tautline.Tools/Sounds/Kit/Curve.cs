namespace Tautline.Tools.Sounds.Kit;

/// <summary>A frequency that changes over the seconds of a sound. A plain number is a curve that stays put.</summary>
public sealed class Curve(Func<double, double> hertz)
{
    public double this[double seconds] => hertz(seconds);

    public static implicit operator Curve(double constant) => new(_ => constant);

    public static Curve operator *(Curve curve, double factor) => new(time => curve[time] * factor);

    /// <summary>Slides through the stops, evenly to the ear, and stays on the last.</summary>
    public static Curve Glide(double seconds, double[] stops) => new(time =>
    {
        double place = Math.Min(time / seconds, 1) * (stops.Length - 1);
        int from = Math.Min((int)place, stops.Length - 2);
        return stops[from] * Math.Pow(stops[from + 1] / stops[from], place - from);
    });

    /// <summary>Jumps most of the way at once and then settles, as the pitch of a drum does.</summary>
    public static Curve Settle(double from, double to, double seconds) =>
        new(time => to + ((from - to) * Math.Exp(-3 * time / seconds)));

    /// <summary>Adds a vibrato, whose depth is a share of the frequency.</summary>
    public Curve Wobble(double rate, double depth) => new(time => this[time] * (1 + (depth * Math.Sin(Math.Tau * rate * time))));
}
