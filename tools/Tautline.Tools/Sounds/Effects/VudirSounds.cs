/*
 * Makes the clips for a boss who hops, chuckles, winds up, lashes out, gets hurt and dies. Leaves
 * and Sap are textures scattered through the other builders. The heavier sounds are nested: Bruise
 * begins with a Slap, and Wilt begins with a Bruise whose squeal is a long wail. A change to Slap
 * therefore reaches the wall impacts, the pains and the death, and its Room is followed by those
 * of the outer builders.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Vowel;
using static Tautline.Tools.Sounds.Kit.Waves;
using static Tautline.Tools.Sounds.Recipe;

namespace Tautline.Tools.Sounds.Effects;

/// <summary>Vudir is a creeper in a pot: leaves, sap, whipping vines and clay.</summary>
internal static class VudirSounds
{
    public static IEnumerable<Recipe> All =>
    [
        .. Variants(SoundList.Vudir_Footstep_, Loudness.Soft, () => Hop(pot: 330), () => Hop(pot: 430)),
        Effect(SoundList.Vudir_Idle, Loudness.Plain, Chuckle),
        Effect(SoundList.Vudir_Charge, Loudness.Plain, Coil),
        Effect(SoundList.Vudir_Attack, Loudness.Plain, Lash),
        .. Variants(SoundList.Vudir_Wall_Impact_, Loudness.Soft, () => Slap(130, 1400), () => Slap(175, 2300)),
        .. Variants(SoundList.Vudir_Pain_, Loudness.Strong,
            () => Bruise(Cry(Ee, Eh, 0.35, [420, 680, 460])),
            () => Bruise(Cry(Eh, Oo, 0.45, [560, 480, 520, 260]))),
        Effect(SoundList.Vudir_Death, Loudness.Huge, Wilt),
    ];

    /// <summary>
    /// The count follows the length to keep the rustle equally dense: 0.4 seconds hold 24 leaves.
    /// The cast drops fractions, so less than a sixtieth of a second gives none.
    /// </summary>
    private static Signal Leaves(double seconds) =>
        Debris((int)(seconds * 60), seconds, 2500, 6000, colour => Whoosh(0.04, [colour, colour * 0.8]));

    private static Signal Sap(int drops, double seconds) => Debris(drops, seconds, 220, 700, Bubble);

    private static Signal Hop(double pot) =>
        (Thump(pot / 4, 0.1) * 0.6 + Ring(pot, 0.14, [1, 2.2, 3.7, 5.3], 0.6) + Leaves(0.15).After(0.02) * 0.3).Room(0.2, 0.1);

    /// <summary>
    /// The syllables last 0.16 seconds and start 0.17 apart, which leaves a tiny gap between them.
    /// They fall in pitch, both within a syllable and from one to the next.
    /// </summary>
    private static Signal Chuckle() =>
        (Run(0.17, [170, 155, 140, 118], pitch => Cry(Eh, Oh, 0.16, [pitch * 1.2, pitch], build: 0.85)).Flutter(33, 0.6)
            + Sap(7, 0.7) * 0.3 + Leaves(0.8) * 0.2).Room();

    /// <summary>The vines wind up like wet rope.</summary>
    private static Signal Coil() =>
        (Creak(Glide(0.6, [22, 130]), 620, 0.6) + Whoosh(0.6, [300, 1800], crest: 0.8) * 0.45
            + Sap(8, 0.5).Reversed() * 0.3).Room();

    /// <summary>
    /// The whoosh crests at three quarters of 0.11 seconds, about 0.083, and the snap comes at
    /// 0.08, so the vine cracks at its fastest.
    /// </summary>
    private static Signal Lash() =>
        (Whoosh(0.11, [500, 4200], crest: 0.75) * 0.8
            + (Snap(3200, 0.05).Drive(3) + Twang(Settle(420, 180, 0.1), 0.16) * 0.5).After(0.08))
            .Room(0.25);

    /// <summary>
    /// The splash falls towards a quarter of its colour within a tenth of a second, from 1400 to
    /// near 350.
    /// </summary>
    private static Signal Slap(double weight, double splash) =>
        (Thump(weight, 0.12) * 0.7 + Noise(0.13).BandPass(Settle(splash, splash / 4, 0.1), 3).Decay().Full()
            + Sap(3, 0.1) * 0.35).Room();

    private static Signal Bruise(Signal squeal) =>
        (Slap(105, 1800) + squeal.Flutter(42, 0.6).After(0.04) * 0.8 + Leaves(0.4) * 0.3).Room();

    /// <summary>A long wail, and the pot falls over and breaks.</summary>
    private static Signal Wilt()
    {
        Signal wail = Cry(Ee, Oo, 1.2, [520, 640, 440, 260, 110]).Flutter(Glide(1.2, [45, 9]), 0.7);
        Signal pot = Thump(75, 0.3) + Snap(1500, 0.15) + Debris(14, 0.6, 600, 1900, pitch => Glass(pitch, 0.07)) * 0.8;
        // Bruise delays the wail by 0.04, so it lasts until 1.24; the pot at 0.9 breaks over its
        // dying end, and the leaves settle from 1 onward.
        return (Bruise(wail) + Sap(12, 1) * 0.3 + pot.After(0.9) * 0.8 + Leaves(0.7).After(1) * 0.2).Room(0.7);
    }
}
