/*
 * Makes the clips for a boss of bells and cymbals, and for the shot his horn fires. The builders
 * take a bell or cymbal pitch and, where he has a voice, a finished cry, so All holds what sets
 * the variants apart. The cries use low pitches and a build below 1. LastToll stages the death as
 * overlapping layers, and HeldNote is a loop whose length is handed in.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Vowel;
using static Tautline.Tools.Sounds.Kit.Waves;
using static Tautline.Tools.Sounds.Recipe;

namespace Tautline.Tools.Sounds.Effects;

/// <summary>Zoru is a great bell with cymbals for hands, or a horn: all of him is brass and rings.</summary>
internal static class ZoruSounds
{
    public static IEnumerable<Recipe> All =>
    [
        .. Variants(SoundList.Zoru_FootStep_, Loudness.Soft, () => Step(392), () => Step(494)),
        .. Variants(SoundList.Zoru_Clap_, Loudness.Strong,
            () => Clap(cymbal: 380, seconds: 1),
            () => Clap(cymbal: 540, seconds: 0.7)),
        .. Variants(SoundList.Zoru_Roar_, Loudness.Strong,
            () => Roar(392, Cry(Oh, Ah, 0.8, [85, 125, 100], build: 0.7)),
            () => Roar(330, Cry(Ah, Oo, 1, [130, 110, 65], build: 0.7)),
            () => Roar(440, Run(0.26, [105, 140], pitch => Cry(Oo, Ah, 0.36, [pitch * 0.8, pitch, pitch * 0.9], build: 0.7))),
            () => Roar(294, Cry(Oo, Eh, 0.9, [62, 80, 120, 165], build: 0.7))),
        .. Variants(SoundList.Zoru_Hurt_, Loudness.Strong,
            () => Hurt(659, Cry(Oh, Oo, 0.3, [180, 110], build: 0.75)),
            () => Hurt(523, Cry(Ah, Oo, 0.42, [150, 200, 95], build: 0.75))),
        Effect(SoundList.zoru_Death, Loudness.Huge, LastToll),
        Loop(SoundList.ZoruBulletFlight, 1, HeldNote),
        Effect(SoundList.ZoruBulletBlast, Loudness.Strong, () => Blast(80, 0.4) + Bell(392, 0.4) * 0.7 + Cymbal(600, 0.3) * 0.3),
    ];

    /// <summary>
    /// The thump is a sixth of the bell, about 65 for 392. The bell waits 0.02 seconds, so the foot
    /// is heard before the ring.
    /// </summary>
    private static Signal Step(double bell) =>
        (Thump(bell / 6, 0.17) + Snap(700, 0.05) * 0.5 + Bell(bell, 0.32).After(0.02) * 0.5).Room(0.25, 0.1);

    private static Signal Clap(double cymbal, double seconds) =>
        (Cymbal(cymbal, seconds) + Thump(cymbal / 5, 0.25) * 0.5 + Whoosh(0.4, [1400, 250], crest: 0.1) * 0.4).Room(0.7);

    /// <summary>
    /// Flutter comes before Drive on purpose of order: it dips the level to 0.4, and Drive then
    /// lifts a peak of that size to tanh(1) / tanh(2.5), about 0.77. The growl turns rough without
    /// falling away. The bell stays outside and undistorted.
    /// </summary>
    private static Signal Roar(double bell, Signal voice) =>
        (voice.Flutter(29, 0.6).Drive(2.5) + Bell(bell, 1.1) * 0.6).Room(0.7, 0.25);

    /// <summary>
    /// The bell is struck 6 percent sharp, about a semitone, and sinks to its pitch: 659 starts
    /// near 699.
    /// </summary>
    private static Signal Hurt(double bell, Signal groan) =>
        (Thump(95, 0.16) + Snap(2200) * 0.6 + Bell(Settle(bell * 1.06, bell, 0.3).Wobble(7, 0.015), 0.8)
            + groan.After(0.05) * 0.6).Room(0.5);

    /// <summary>The bell cracks and sags out of tune, and his cymbals roll away.</summary>
    private static Signal LastToll()
    {
        // Four stops split the two seconds in three: the pitch hardly moves at first, from 392 to
        // 380, and then sags ever faster to 220.
        Signal toll = Bell(Glide(2, [392, 380, 320, 220]).Wobble(5, 0.02), 2);
        Signal groan = Cry(Ah, Oo, 1.2, [150, 120, 48], build: 0.7).Flutter(25, 0.6);
        // The flutter speeds up from 6 to 30 a second, like a disc rolling to rest. The glide
        // lasts 1 second and the cymbal 1.1, so the end stays at 30.
        Signal rolling = Cymbal(480, 1.1).Flutter(Glide(1, [6, 30]), 0.9);
        // The cymbals enter at 0.8 and end at 1.9, inside the toll's 2 seconds, so the bell has
        // the last word.
        return (Blast(60, 0.6) + toll + groan.After(0.1) * 0.5 + (Thump(65, 0.3) * 0.7 + rolling * 0.6).After(0.8)).Room(1);
    }

    /// <summary>The horn's shot is a fifth that warbles as it flies.</summary>
    private static Signal HeldNote(double seconds) =>
        (Saw(((Curve)196).Wobble(6, 0.02), seconds) + Saw(((Curve)294).Wobble(6, 0.02), seconds) * 0.6)
            .LowPass(1300, 2).Flutter(12, 0.5) + Noise(seconds).BandPass(1800, 2) * 0.5;
}
