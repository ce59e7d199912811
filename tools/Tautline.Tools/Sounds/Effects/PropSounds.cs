/*
 * Makes the clips for breaking glass and wood, a closing gate and a laser. Shatter and Smash
 * follow one plan, a driven crack at once and then a scatter of smaller pieces, whose pitches are
 * derived from the pane or crate so that one number tunes the whole. Collapse is built from two
 * calls of Smash around a groan. The laser is a loop and so takes its length from outside.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Waves;
using static Tautline.Tools.Sounds.Recipe;

namespace Tautline.Tools.Sounds.Effects;

/// <summary>What stands about in the levels: panes, crates, bridges, gates and lasers.</summary>
internal static class PropSounds
{
    public static IEnumerable<Recipe> All =>
    [
        .. Variants(SoundList.GlassBrocken, Loudness.Strong,
            () => Shatter(pane: 1700, shards: 26, seconds: 0.55),
            () => Shatter(pane: 2300, shards: 16, seconds: 0.35),
            () => Shatter(pane: 1250, shards: 38, seconds: 0.8)),
        .. Variants(SoundList.Wood_Crash, Loudness.Strong,
            () => Smash(crate: 210, boards: 6, seconds: 0.3),
            () => Smash(crate: 290, boards: 4, seconds: 0.2),
            () => Smash(crate: 160, boards: 9, seconds: 0.45),
            () => Smash(crate: 340, boards: 3, seconds: 0.12) + Smash(crate: 190, boards: 5, seconds: 0.3).After(0.09) * 0.8),
        .. Variants(SoundList.Wooden_Bridge_Break, Loudness.Strong,
            () => Collapse(beam: 140, Creak(Glide(0.35, [90, 35]), 520, 0.35)),
            () => Collapse(beam: 175, Creak(Glide(0.22, [45, 140]), 700, 0.22)),
            () => Collapse(beam: 115, Creak(Glide(0.5, [60, 110, 25]), 410, 0.5))),
        Effect(SoundList.CloseTheDoor, Loudness.Plain, Gate),
        Loop(SoundList.Laze, 2, Beam),
    ];

    private static Signal Shatter(double pane, int shards, double seconds)
    {
        // The noise is centred at three times the pane, 5100 for 1700, and the shards below fall
        // between 2210 and 5440, so crack and pieces share a colour. BandPass stops at 18000,
        // which a pane above 6000 would exceed.
        Signal crack = Noise(0.22).BandPass(pane * 3, 0.8).Decay().Full() + Glass(pane, 0.2) * 0.6 + Thump(170, 0.06) * 0.4;
        return (crack.Drive(1.5)
            + Debris(shards, seconds, pane * 1.3, pane * 3.2, pitch => Glass(pitch, 0.14)).After(0.02) * 0.8).Room();
    }

    private static Signal Smash(double crate, int boards, double seconds)
    {
        Signal crack = Thump(crate / 2, 0.14) * 0.7 + Wood(crate, 0.18) + Splinters(12, 0.09);
        // The pieces wait 0.07 seconds so the crack is heard first. Room is applied here, so
        // Collapse, which mixes two smashes, adds none of its own.
        return (crack.Drive(2)
            + Debris(boards, seconds, crate * 1.2, crate * 3, pitch => Wood(pitch)).After(0.07) * 0.6).Room(0.3);
    }

    /// <summary>A beam cracks, groans and lets go of its planks.</summary>
    private static Signal Collapse(double beam, Signal groan) =>
        Smash(beam * 1.5, 2, 0.1) + groan.After(0.04) * 0.6 + Smash(beam, 9, 0.55).After(groan.Seconds * 0.8) * 0.7;

    /// <summary>A latch, a ratchet, and the bar coming home.</summary>
    private static Signal Gate()
    {
        Signal ratchet = Run(0.032, [900, 960, 1030, 1100, 1180, 1260], tooth => Metal(tooth, 0.04));
        Signal home = Thump(95, 0.16) + Metal(260, 0.4) * 0.8;
        // The sixth tooth of the ratchet starts at 0.16, or 0.2 after the shift of 0.04, which
        // leaves a short breath before the bar lands at 0.25. More teeth or a slower step would
        // run into it.
        return (Metal(620, 0.1) * 0.7 + (ratchet + Whoosh(0.22, [500, 1300]) * 0.6).After(0.04) * 0.5 + home.After(0.25)).Room();
    }

    /// <summary>
    /// Two saws one hertz apart beat once a second, which gives the hum its slow throb. The length
    /// should be whole seconds, as in All, for the beat and the wobbles to finish their cycles
    /// where the loop begins again.
    /// </summary>
    private static Signal Beam(double seconds) =>
        (Saw(140, seconds) + Saw(141, seconds) + Square(70, seconds)).LowPass(((Curve)1500).Wobble(3, 0.3), 3)
            + Sine(((Curve)1120).Wobble(14, 0.02), seconds) * 0.3 + Noise(seconds).BandPass(4500, 2).Flutter(28, 0.8) * 0.6;
}
