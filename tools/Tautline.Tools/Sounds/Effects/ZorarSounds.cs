/*
 * Makes the clips for a boss who puffs, whistles, rams walls and explodes. Chuff is the footstep
 * and, repeated by PullAway, the start of a train; Toot is the voice in the idle, pain and death
 * clips. Dent and Ram are iron hits that take the part that varies, a yelp or rubble, as a
 * finished signal. Chuff, PullAway, Toot and Simmer add no Room, so whoever mixes them decides on
 * it.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Waves;
using static Tautline.Tools.Sounds.Recipe;

namespace Tautline.Tools.Sounds.Effects;

/// <summary>Zorar is a boiler on wheels: iron, steam and a whistle for a voice.</summary>
internal static class ZorarSounds
{
    public static IEnumerable<Recipe> All =>
    [
        .. Variants(SoundList.zorar_Footstep_, Loudness.Soft, () => Chuff(80, 1300), () => Chuff(95, 2000), () => Chuff(68, 900)),
        .. Variants(SoundList.zorar_Idle_, Loudness.Plain,
            () => (Simmer() + Toot(0.16, [370, 392]).After(0.1) + Toot(0.4, [370, 400, 392]).After(0.3)).Room(0.6),
            () => (Simmer() + PullAway() + Toot(0.35, [290, 350]).After(0.5)).Room(0.6)),
        .. Variants(SoundList.zorar_Pain_, Loudness.Strong,
            () => Dent(190, Toot(0.4, [520, 760, 560])),
            () => Dent(150, Toot(0.5, [700, 600, 380]).Flutter(16, 0.6))),
        .. Variants(SoundList.zorar_Wall_Impact_, Loudness.Huge,
            () => Ram(iron: 125, Cogs(7, 0.5)),
            () => Ram(iron: 165, Debris(12, 0.6, 200, 600, pitch => Wood(pitch, 0.07)))),
        Effect(SoundList.zorar_Stun, Loudness.Plain, Dizzy),
        Effect(SoundList.zorar_Death, Loudness.Huge, Burst),
    ];

    private static Signal Chuff(double piston, double steam) =>
        Thump(piston, 0.13) * 0.7 + Metal(piston * 5, 0.09) * 0.35 + Steam(0.17, steam);

    /// <summary>
    /// The steam brightens with the piston, from 1260 to 1800. A chuff's steam lasts 0.17 seconds
    /// against a step of 0.15, so the puffs run together. The last starts at 0.45, just ahead of
    /// the toot that All sets at 0.5.
    /// </summary>
    private static Signal PullAway() => Run(0.15, [70, 78, 88, 100], piston => Chuff(piston, piston * 18));

    /// <summary>Three pipes in a minor chord.</summary>
    private static Signal Toot(double seconds, double[] pitches) =>
        Run(0, [1, 1.19, 1.5], pipe => Whistle(Glide(seconds, pitches) * pipe, seconds)) + Steam(seconds) * 0.15;

    private static Signal Simmer() =>
        Debris(14, 0.7, 110, 300, Bubble) * 0.4 + Noise(0.9).LowPass(260).Flutter(11, 0.7).Swell(0.3).Full() * 0.5;

    /// <summary>
    /// Drive closes over the thump and the iron only. The yelp is mixed in afterwards, so the
    /// whistle stays clear of the distortion.
    /// </summary>
    private static Signal Dent(double iron, Signal yelp) =>
        ((Thump(85, 0.2) + Metal(iron, 0.6) + Metal(iron * 3.3, 0.35) * 0.6).Drive(2) + yelp.After(0.06) * 0.7
            + Steam(0.55).After(0.05) * 0.3).Room(0.5);

    private static Signal Ram(double iron, Signal rubble) =>
        ((Blast(50, 0.5) + Metal(iron, 1.1) + Metal(iron * 3.7, 0.7) * 0.6).Drive(1.5) + rubble.After(0.1) * 0.3).Room(0.8);

    /// <summary>A loose lid wobbles while stars go round.</summary>
    private static Signal Dizzy()
    {
        Signal lid = Whistle(Glide(1.4, [620, 400]).Wobble(5, 0.14), 1.4);
        // Eight stars 0.14 seconds apart start the last at 0.98, and its chime of 0.3 ends before
        // the lid's 1.4. Decay works on the whole run, so later stars are fainter.
        Signal stars = Run(0.14, [2093, 2637, 2349, 1976, 2349, 2093, 1760, 2093], star => Chime(star, 0.3)).Decay(1.2);
        return (lid * 0.6 + stars * 0.7 + Steam(0.8) * 0.12).Room(0.6);
    }

    /// <summary>
    /// The toot climbs towards 1100 from 0.06 to 0.56, and the blast at 0.42 breaks in before it
    /// gets there. From 0.75 the steam escapes with a falling toot, the rise turned around.
    /// </summary>
    private static Signal Burst() =>
        (Dent(140, Toot(0.5, [450, 1100])) + (Blast(48, 1.3) + Metal(105, 1.2) * 0.5 + Cogs(14, 1) * 0.3).After(0.42)
            + (Steam(1.3) + Toot(1.2, [520, 400, 180])).After(0.75) * 0.25).Room(0.9);
}
