/*
 * Makes the clips for button clicks, collected coins and streaks of kills. The streak clips come
 * from a table in which a row is one streak length, and its place in the table gives the number in
 * the clip's name. Combo turns a row into a climbing run and a closing chord.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Music.Instruments;
using static Tautline.Tools.Sounds.Recipe;

namespace Tautline.Tools.Sounds.Effects;

/// <summary>Buttons, coins and the streak of kills.</summary>
internal static class ScreenSounds
{
    /// <summary>
    /// Row 0 of Streaks gets this number, so the five rows are named 2 to 6, and a row added at the
    /// end becomes 7.
    /// </summary>
    private const int ShortestStreak = 2;

    /// <summary>Each longer streak climbs further and ends higher.</summary>
    private static readonly double[][] Streaks =
    [
        [523, 659],
        [523, 659, 784],
        [587, 659, 784, 1047],
        [587, 659, 784, 1047, 1319],
        [523, 659, 784, 1047, 1319, 1568],
    ];

    public static IEnumerable<Recipe> All =>
    [
        Effect(SoundList.Click, Loudness.Soft, () =>
            (Wood(820, 0.05) * 0.7 + Bubble(480) + Wood(1300, 0.03).After(0.05) * 0.3).Room(0.15)),
        Effect(SoundList.Coin_Collected, Loudness.Plain, Coins),
        .. Streaks.Select((notes, step) =>
            Effect($"{SoundList.Combo_Main_}{ShortestStreak + step}", Loudness.Strong, () => Combo(notes))),
    ];

    private static Signal Coins()
    {
        static Signal Coin(double pitch) => Chime(pitch, 0.25) + Metal(pitch * 1.5, 0.08) * 0.5;
        // Ten coins 0.075 seconds apart put the last at 0.675, so the closing chime at 0.78
        // follows the pour.
        Signal pour = Run(0.075, [1568, 2093, 1760, 2349, 2093, 2637, 2349, 3136, 2637, 3136], Coin);
        return (pour + Debris(18, 0.8, 2600, 4200, pitch => Metal(pitch, 0.07)) * 0.35
            + Chime(2093, 0.6).After(0.78) * 0.7).Room(0.5);
    }

    private static Signal Combo(double[] notes)
    {
        const double Step = 0.055;
        Signal climb = Run(Step, notes, note => Marimba(note, Step) + Chime(note * 2, 0.25) * 0.3);
        // The chord takes the last two notes, so a row needs at least two. Sparkles grow with the
        // streak, from 4 to 12.
        Signal crown = Brass(notes[^1], 0.16) * 0.6 + Brass(notes[^2], 0.16) * 0.4 + Sparkle(notes.Length * 2, 0.35) * 0.2;
        // The crown starts together with the last note: at 0.055 for two notes, at 0.275 for six.
        return (climb + crown.After(Step * (notes.Length - 1))).Room(0.6, 0.25);
    }
}
