/*
 * Makes the clips for guards being knocked down or absorbed, for gifts, and for bombs and rockets.
 * The guard clips start from Blow, the shared hit, to which Topple adds a last word and Absorb a
 * run of notes, so a change to Blow is heard in ten clips. The explosions are mixed from blasts
 * and loose metal directly in All or in a small builder. Passing functions instead of finished
 * signals leaves it to Recipe when a sound is made.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Vowel;
using static Tautline.Tools.Sounds.Kit.Waves;
using static Tautline.Tools.Sounds.Recipe;

namespace Tautline.Tools.Sounds.Effects;

/// <summary>The guards are tin soldiers full of cogs and springs, and they carry bombs.</summary>
internal static class GuardSounds
{
    public static IEnumerable<Recipe> All =>
    [
        .. Variants(SoundList.EnemyDie, Loudness.Strong,
            () => Topple(tin: 420, Cry(Oh, Oo, 0.2, [270, 170])),
            () => Topple(tin: 560, Spring(240, 460, 0.45)),
            () => Topple(tin: 340, Cry(Ah, Oo, 0.32, [240, 310, 160])),
            () => Topple(tin: 660, Creak(Glide(0.45, [70, 14]), 1500, 0.45)),
            () => Topple(tin: 490, Cry(Eh, Ee, 0.16, [400, 620], build: 1.3) + Bubble(500).After(0.17))),
        .. Variants(SoundList.EnemyDieGameSpecial, Loudness.Strong,
            () => Absorb(tin: 380, [659, 988]),
            () => Absorb(tin: 520, [784, 988, 1319]),
            () => Absorb(tin: 300, [494, 659, 784, 988]),
            () => Absorb(tin: 620, [880, 1319]),
            () => Absorb(tin: 450, [587, 880, 1175])),
        Effect(SoundList.EarnGif, Loudness.Strong, OpenGift),
        .. Variants(SoundList.Bomb_Explosion, Loudness.Huge,
            () => (Blast(58, 1) + Splinters(18, 0.7).After(0.1) * 0.25).Room(0.8),
            () => (Blast(75, 0.4) + Blast(46, 1.3).After(0.09) + Cogs(7, 0.7).After(0.25) * 0.15).Room(0.8)),
        Effect(SoundList.RocketExplosion, Loudness.Huge, Rocket),
        Effect(SoundList.Boom2Heads, Loudness.Plain, TwoHeadsWarning),
        Effect(SoundList.Boom2HeadsExplosion, Loudness.Huge, () =>
            Bubble(260) + Blast(70, 0.4).After(0.02) + Cogs(5, 0.25) * 0.25),
    ];

    /// <summary>
    /// The thump lies two octaves under the metal: tin 420 gives 105. Drive takes the three layers
    /// together, so they distort as one hit; what callers add afterwards stays undistorted.
    /// </summary>
    private static Signal Blow(double tin) => (Thump(tin / 4, 0.16) + Snap(1700, 0.07) * 0.9 + Metal(tin, 0.25) * 0.7).Drive(2);

    private static Signal Topple(double tin, Signal lastWord) =>
        (Blow(tin) + lastWord.After(0.05) * 0.55 + Cogs(6, 0.35).After(0.08) * 0.3).Room();

    /// <summary>The guard's number flows into the hero on notes of the special theme's scale.</summary>
    private static Signal Absorb(double tin, double[] notes) =>
        (Blow(tin) + Whoosh(0.25, [600, 4000], crest: 0.7) * 0.3
            + Run(0.06, notes, note => Chime(note, 0.35)).After(0.1) * 0.6).Room();

    /// <summary>
    /// The five notes start at 0.05 and follow 0.05 seconds apart, so the last sounds at 0.25, with
    /// the sparkle already begun at 0.2.
    /// </summary>
    private static Signal OpenGift() =>
        (Bubble(320) + Snap(2500, 0.09) * 0.5
            + Run(0.05, [784, 988, 1175, 1568, 1976], note => Chime(note, 0.45)).After(0.05) * 0.8
            + Sparkle(8, 0.4).After(0.2) * 0.2).Room(0.6);

    /// <summary>Short, because the rocket that plays it is gone 0.4 seconds after it bursts.</summary>
    private static Signal Rocket() => Blast(85, 0.4) + Metal(310, 0.3) * 0.4 + Steam(0.35, 3000) * 0.25;

    /// <summary>The heads egg each other on, ever higher, until the bomb flies.</summary>
    private static Signal TwoHeadsWarning()
    {
        // The square slides up to its pitch from four fifths of it, as from 416 to 520.
        static Signal Yelp(double pitch) =>
            Square(Glide(0.1, [pitch * 0.8, pitch]), 0.1).LowPass(2200).Swell(0.3) + Bubble(pitch);
        // The pitches go in pairs, one for each head, the second at three quarters of the first:
        // 520 and 390, 620 and 465, 740 and 555. The last yelp starts at 0.55, so the steam's 0.7
        // seconds lie under them all.
        return (Run(0.11, [520, 390, 620, 465, 740, 555], Yelp) + Steam(0.7, 6000) * 0.2).Room();
    }
}
