/*
 * Writes out one piece of music as text and wraps it in a recipe. Each melody goes with a chord
 * line of eight bars, while bass, riff and chord players are written as degrees or whole chords
 * and so follow whatever chords a section has. Five sections make 40 bars, which at tempo 148 last
 * 40 * 4 * 60 / 148 = 64.9 seconds.
 */
using Tautline.Game;
using static Tautline.Tools.Sounds.Music.Drums;
using static Tautline.Tools.Sounds.Music.Instruments;

namespace Tautline.Tools.Sounds.Music;

/// <summary>The theme of the number levels: an engine at full steam, in E minor.</summary>
internal static class SpecialTheme
{
    private const string ChargeChords = "Em | Em | C | D | Em | Em | C | B";
    /// <summary>
    /// A line end closes a bar just as | does. Eight steps to a bar make each step half a beat.
    /// </summary>
    private const string Charge = """
        E5 - - B4 - E5 F#5 G5 | F#5 - E5 - B4 - .   .  | E5 - -  C5 -  E5 F#5 G5 | A5 - F#5 - D5  - .   .
        E5 - - B4 - E5 F#5 G5 | B5  - A5 - G5 - F#5 G5 | E5 - G5 -  C6 -  B5  A5 | B5 - -   - F#5 - D#5 -
        """;

    private const string SummitChords = "Am | C | G | D | Am | C | D | B";
    private const string Summit = """
        A5 - -  - -  E5 A5 B5 | C6 - -  B5 -  - G5 - | B5 - - -  - G5 D5  G5 | A5 - -  F#5 -  - D5 -
        C5 - E5 - A5 -  -  -  | E5 - G5 -  C6 - -  - | D6 - - A5 - -  F#5 -  | B5 - B5 -   B5 . .  .
        """;

    private const string StokeChords = "Em | F | Em | F | C | D | B | B";

    private static readonly Player Lead = new(Siren, 0.42), Horns = new(Brass, 0.5), Riff = new(Brass, 0.45, Lowest: "B3");
    private static readonly Player Stabs = new(Stab, 0.2, Pan: -0.5), Pad = new(Strings, 0.11, Pan: -0.3, Reverb: 0.5);
    private static readonly Player Gears = new(Stab, 0.17, Pan: 0.6, Lowest: "E4");
    private static readonly Player Bass = new(MotorBass, 0.36, Reverb: 0, Lowest: "A1");

    /// <summary>
    /// The song is composed inside the lambda because Render seeds Chance first, and the loudness
    /// of notes is drawn while sections are added. Played at 1, the theme's loudness is shifted by
    /// 20 * log10(1) = 0.
    /// </summary>
    public static Recipe Recipe => Recipe.Theme(SoundList.BackGroundMusicGameSpecial, playedAt: 1, () => new Song(tempo: 148)
        .Section(ChargeChords, [Horns.Plays(Charge), Stabs.Plays("# . . # . . # ."), .. Engine])
        .Section(ChargeChords, [Lead.Plays(Charge), Stabs.Plays(". # . # . # . #"), Whirr, Roll, .. Engine])
        .Section(SummitChords, [Lead.Plays(Summit), Pad.Plays("#"), Whirr, OpenHat.Plays(". x . x . x . x"), .. Engine])
        .Section(StokeChords, Riff.Plays("1 . 1 5 . 1 3 . | 1 - - 5 - - 8 -"), Pad.Plays("#"), Bass.Plays("1 - . 1 - . 1 1"),
            Kick.Plays("x . . x . . x ."), Tom.Plays(". . B2 . . B2 . E2 | . . B2 . E3 E3 B2 E2"), Hat.Plays("x x x x"), Roll)
        .Section(SummitChords, [Horns.Plays(Summit), Pad.Plays("#"), Stabs.Plays(". # . # . # . #"), Whirr, Roll, .. Engine]));

    private static Part Whirr => Gears.Plays("1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5");

    /// <summary>
    /// Seven silent bars, then a fill of sixteen steps that leads out of the section. In a section
    /// shorter than eight bars the fill would not sound.
    /// </summary>
    private static Part Roll => Snare.Plays(". | . | . | . | . | . | . | o . o . . o o o o o o o . x x x");

    private static Part[] Engine =>
    [
        Bass.Plays("1 1 8 1 1 8 1 5"),
        Kick.Plays("x x x x"),
        Snare.Plays(". x . x"),
        Hat.Plays("o o x o o o x o o o x o o o x o"),
        Crash.Plays("x | . | . | . | . | . | . | ."),
    ];
}
