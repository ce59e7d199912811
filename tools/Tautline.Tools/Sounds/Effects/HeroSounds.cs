/*
 * Makes the clips for the hero's throws, landings, deaths and strikes. Throws are generated from
 * two tables, the pitches setting how many there are and the flights being reused in turn; the
 * rest are written out as variants. Throw also draws from Chance, whose numbers come from one
 * running sequence, so adding or reordering draws changes the sound that comes out. Fall and
 * Strike share Punch for their impact.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Vowel;
using static Tautline.Tools.Sounds.Recipe;

namespace Tautline.Tools.Sounds.Effects;

/// <summary>The hero is cloth and silk: light, quick and springy.</summary>
internal static class HeroSounds
{
    /// <summary>Notes of the main theme's scale, so that a run of throws makes a little tune.</summary>
    private static readonly double[] ThreadPitches = [392, 587, 440, 659, 523, 330, 784, 494, 294, 698, 349, 880, 262];

    /// <summary>The ways a thread can cut the air: rising, falling, arching and dipping.</summary>
    private static readonly double[][] Flights = [[800, 5000], [5500, 1100], [900, 4200, 1300], [3600, 1200, 5500]];

    /// <summary>
    /// Throw clips are numbered from 1 by their place in ThreadPitches, so moving a pitch moves it
    /// to another name. Flights wrap around after four: the fifth throw, index 4, takes the first
    /// flight again.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        .. ThreadPitches.Select((pitch, index) =>
            Effect($"{SoundList.Throw}{index + 1}", Loudness.Plain, () => Throw(pitch, Flights[index % Flights.Length]))),
        .. Variants(SoundList.Foot_Landing, Loudness.Soft,
            () => Landing(weight: 120, secondFoot: 0.035),
            () => Landing(weight: 150, secondFoot: 0.06),
            () => Landing(weight: 100, secondFoot: 0.02) + Whoosh(0.16, [2600, 1200]) * 0.25),
        .. Variants(SoundList.Main_Death, Loudness.Strong,
            () => Fall(Cry(Ah, Oo, 0.45, [480, 560, 400, 250], build: 1.2)),
            () => Fall(Cry(Oo, Ah, 0.16, [380, 600], build: 1.2) + Cry(Ah, Oh, 0.4, [580, 450, 230], build: 1.2).After(0.14)),
            () => Fall(Cry(Eh, Oh, 0.6, [640, 600, 430, 210], build: 1.2).Flutter(14, 0.5))),
        .. Variants(SoundList.AttackGameSpecial, Loudness.Strong,
            () => Strike(130, [700, 3000], Cry(Ah, Ah, 0.13, [460, 400], build: 1.2)),
            () => Strike(95, [3200, 800], Cry(Ee, Ah, 0.2, [420, 540, 430], build: 1.2)),
            () => Strike(160, [900, 2600], Cry(Oh, Oo, 0.11, [500, 420], build: 1.2)) + Punch(115).After(0.17) * 0.8,
            () => Strike(80, [500, 3600, 1400], Cry(Eh, Ee, 0.24, [440, 620, 560], build: 1.2))),
    ];

    /// <summary>The spool whirrs, the thread cuts the air and is pulled taut.</summary>
    private static Signal Throw(double pitch, double[] colours)
    {
        double flight = Chance.Range(0.11, 0.26);
        Signal air = Whoosh(flight, colours, crest: 0.25).Flutter(Chance.Range(60, 120), 0.5);
        // The pitch starts at 0.6 of its goal and has closed 95 percent of the gap after 0.05
        // seconds: for 392 it goes from 235 to about 384. Its start follows the flight's length,
        // so a throw of 0.2 seconds pulls taut at 0.07.
        Signal taut = Twang(Settle(pitch * 0.6, pitch, 0.05), 0.3).After(flight * 0.35);
        return (Snap(2800, 0.015) * 0.4 + air + taut * 0.7).Room();
    }

    private static Signal Landing(double weight, double secondFoot)
    {
        // The three layers hang on one pitch, so a single weight tunes the whole foot: 120 gives a
        // snap at 1080 and wood at 360. The second foot is the same at 1.25 times the pitch, and
        // quieter.
        Signal Foot(double pitch) => Thump(pitch, 0.1) + Snap(pitch * 9, 0.06) * 0.7 + Wood(pitch * 3, 0.05) * 0.35;
        return (Foot(weight) + Foot(weight * 1.25).After(secondFoot) * 0.6).Room(0.2, 0.1);
    }

    /// <summary>A blow, the cry, and the thread going slack.</summary>
    private static Signal Fall(Signal cry) =>
        (Punch(85) + cry.After(0.04) * 0.7 + Spring(520, 130, 0.6).After(0.1) * 0.35).Room(0.6);

    /// <summary>
    /// The swing crests at 0.6 of its 0.12 seconds, 0.072, so the punch at 0.07 lands on its peak.
    /// Change one and the other has to follow.
    /// </summary>
    private static Signal Strike(double weight, double[] swing, Signal shout) =>
        (Whoosh(0.12, swing, crest: 0.6) * 0.6 + shout * 0.45 + Punch(weight).After(0.07)).Room();

    private static Signal Punch(double weight) => (Thump(weight, 0.18) + Snap(weight * 14, 0.08)).Drive(2);
}
