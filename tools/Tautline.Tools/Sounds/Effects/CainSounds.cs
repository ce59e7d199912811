/*
 * Builds the clips for one boss by layering short synthesised signals. All pairs clip names and
 * loudness with functions that make a signal, and those functions share the private builders,
 * which differ only in pitches, paths and cries. In a builder, + mixes layers, * sets a level and
 * After delays a layer; Room comes last, over the whole mix.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Vowel;
using static Tautline.Tools.Sounds.Kit.Waves;
using static Tautline.Tools.Sounds.Recipe;

namespace Tautline.Tools.Sounds.Effects;

/// <summary>Cain is a coil with a lamp for a head: everything he does buzzes.</summary>
internal static class CainSounds
{
    public static IEnumerable<Recipe> All =>
    [
        .. Variants(SoundList.Devuzez_Cain_, Loudness.Strong,
            () => Hurt(lamp: 1500, Cry(Ee, Ah, 0.35, [260, 320, 170])),
            () => Hurt(lamp: 1150, Cry(Ah, Oo, 0.45, [220, 180, 240, 120]))),
        .. Variants(SoundList.Devuzez_Tele_, Loudness.Plain,
            () => Teleport([180, 700, 2400]),
            () => Teleport([2200, 350, 900])),
        Effect(SoundList.Devuzez_Death, Loudness.Huge, BurnOut),
        Loop(SoundList.CainGlobeFlight, 1, Globe),
    ];

    private static Signal Hurt(double lamp, Signal cry) =>
        (Thump(110, 0.16) + Glass(lamp, 0.3) * 0.5 + Arc(Glide(0.3, [190, 80]), 0.3).Decay(3) * 0.7
            + cry.Flutter(70, 0.9).After(0.04) * 0.8).Room();

    /// <summary>
    /// One path steers both voices, the arc at a quarter of the pitch: 180, 700, 2400 becomes 45,
    /// 175, 600. The middle stop falls at 0.13 seconds, where the sine is also loudest.
    /// </summary>
    private static Signal Teleport(double[] path) =>
        (Sine(Glide(0.26, path).Wobble(38, 0.12), 0.26).Swell(0.5) * 0.7 + Arc(Glide(0.26, path) * 0.25, 0.26).Swell(0.2) * 0.5
            + Sparkle(4, 0.12).After(0.2) * 0.3).Room(0.5, 0.25);

    /// <summary>He overloads, the lamp bursts, and the coil runs down.</summary>
    private static Signal BurnOut()
    {
        Signal overload = Arc(Glide(0.4, [110, 520]), 0.4).Flutter(19, 0.7).Fade(0.01, 0.03);
        Signal burst = Blast(70, 0.7) + Debris(16, 0.6, 2000, 5000, pitch => Glass(pitch, 0.18)) * 0.5;
        Signal runDown = Saw(Glide(1.2, [420, 130, 35]), 1.2).LowPass(1300, 3).Flutter(Glide(1.2, [24, 5]), 0.8).Decay(2);
        // The burst enters at 0.36, just before the overload ends at 0.4, so the overload's last
        // 0.03 seconds of fading are covered and no gap is heard.
        return (Thump(100, 0.2) * 0.8 + overload * 0.6 + (burst + runDown * 0.45).After(0.36)).Room(0.9);
    }

    /// <summary>
    /// The pitches and wobble rates are whole numbers per second, so they complete whole cycles in
    /// a whole second, which helps the loop's ends to meet. The casts are needed because Wobble
    /// belongs to Curve, not to a plain number.
    /// </summary>
    private static Signal Globe(double seconds) =>
        Saw(110, seconds).LowPass(((Curve)900).Wobble(4, 0.5), 3) * 0.5 + Arc(55, seconds).Flutter(7, 0.8) * 0.5
            + Sine(((Curve)660).Wobble(8, 0.04), seconds) * 0.15;
}
