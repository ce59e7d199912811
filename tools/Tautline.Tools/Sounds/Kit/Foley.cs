using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Waves;

namespace Tautline.Tools.Sounds.Kit;

/// <summary>The noises that effects are layered from. Pitches are in hertz, lengths in seconds, and each peaks near 1.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow.</summary>
    public static Signal Thump(double pitch, double seconds) => Sine(Settle(pitch * 3, pitch, 0.05), seconds).Decay().Drive(1.8);

    /// <summary>The edge of a blow.</summary>
    public static Signal Snap(double colour, double seconds = 0.04) => Noise(seconds).BandPass(colour, 1).Decay().Full();

    public static Signal Whoosh(double seconds, double[] colours, double crest = 0.35) =>
        Noise(seconds).BandPass(Glide(seconds, colours), 2.5).LowPass(7000).Swell(crest).Full();

    public static Signal Wood(double pitch, double seconds = 0.1) =>
        (Ring(pitch, seconds, [1, 1.58, 2.41, 3.37, 4.9], 0.6) + Snap(pitch * 3, seconds / 3) * 0.6).Full();

    public static Signal Metal(Curve pitch, double seconds) =>
        (Ring(pitch, seconds, [1, 1.47, 2.09, 2.56, 3.43, 4.17, 5.62, 7.31], 0.7) + Snap(3500, 0.015) * 0.4).Full();

    public static Signal Glass(double pitch, double seconds) => Ring(pitch, seconds, [1, 1.71, 2.32, 3.09], 0.7);

    /// <summary>A cast bell, with the minor third that makes it sound grave.</summary>
    public static Signal Bell(Curve pitch, double seconds) =>
        Ring(pitch, seconds, [0.5, 1, 1.007, 1.2, 1.5, 2, 2.67, 3.01, 4.07, 5.4], 0.8);

    public static Signal Chime(double pitch, double seconds) => Ring(pitch, seconds, [1, 2, 2.76, 5.4], 0.35);

    public static Signal Cymbal(double pitch, double seconds)
    {
        double[] ratios = [.. Enumerable.Range(0, 48).Select(_ => Chance.Range(1, 22))];
        return (Ring(pitch, seconds * 2, ratios, 0.9).Drive(2) + Noise(seconds).BandPass(7000, 0.8).Decay().Full()).Full();
    }

    /// <summary>A plucked string or thread.</summary>
    public static Signal Twang(Curve pitch, double seconds) => Ring(pitch, seconds, [1, 2, 3, 4, 5, 6, 7, 8], 0.42);

    public static Signal Spring(double from, double to, double seconds) =>
        Twang(Glide(seconds, [from, to]).Wobble(23, 0.13), seconds);

    public static Signal Bubble(double pitch) => Sine(Glide(0.07, [pitch, pitch * 2.2]), 0.07).Decay(3);

    public static Signal Steam(double seconds, double colour = 4500) =>
        Noise(seconds).BandPass(Settle(colour * 1.3, colour * 0.7, seconds), 1.4).LowPass(9000).Swell(0.08).Decay(1.5).Full();

    public static Signal Whistle(Curve pitch, double seconds) =>
        (Sine(pitch, seconds) + Sine(pitch * 2, seconds) * 0.15
            + Noise(seconds).BandPass(pitch, 9).Full() * 0.5).Swell(0.15).Full();

    /// <summary>Wood or iron under strain: a run of slips, at the given rate, that rings the body.</summary>
    public static Signal Creak(Curve rate, double body, double seconds)
    {
        Signal slips = Saw(rate.Wobble(13, 0.12), seconds).HighPass(body);
        return (slips.BandPass(body, 12) + slips.BandPass(body * 2.3, 14) * 0.7).Swell(0.4).Full();
    }

    /// <summary>A buzzing, spitting arc.</summary>
    public static Signal Arc(Curve pitch, double seconds) =>
        (Saw(pitch.Wobble(47, 0.09), seconds)
            + Noise(seconds).Flutter(pitch, 1) * 0.6).HighPass(500).Drive(3).LowPass(5500).Full();

    /// <summary>A crack, a ball of fire that darkens as it spreads, and the shock under it.</summary>
    public static Signal Blast(double depth, double seconds)
    {
        Signal fire = Noise(seconds).LowPass(Glide(seconds, [depth * 70, depth * 16, depth * 7, depth * 4])).Flutter(27, 0.35);
        return (fire.Decay(3).Full() + Thump(depth, seconds * 0.6) * 0.6 + Snap(2200, 0.06) * 0.5).Drive(2);
    }

    /// <summary>Pieces coming down, ever fewer and fainter, each at a pitch of its own.</summary>
    public static Signal Debris(int count, double seconds, double lowest, double highest, Func<double, Signal> piece) =>
        Signal.Arrange(
            from index in Enumerable.Range(0, count)
            let share = (index + Chance.Range(0, 1)) / count
            select (seconds * Math.Pow(share, 1.6), piece(Chance.Range(lowest, highest)), 1 - (0.85 * share))).Full();

    public static Signal Cogs(int count, double seconds) => Debris(count, seconds, 1300, 3000, pitch => Metal(pitch, 0.09));

    public static Signal Splinters(int count, double seconds) => Debris(count, seconds, 900, 3800, pitch => Snap(pitch, 0.02));

    public static Signal Sparkle(int count, double seconds) => Debris(count, seconds, 3000, 6500, pitch => Chime(pitch, 0.2));

    /// <summary>One sound for each pitch, a step of time apart.</summary>
    public static Signal Run(double step, double[] pitches, Func<double, Signal> note) =>
        Signal.Arrange(pitches.Select((pitch, index) => (index * step, note(pitch), 1.0))).Full();
}
