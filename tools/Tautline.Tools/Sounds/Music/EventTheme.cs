/*
 * Composes the mission music as three sections of eight bars over one shared backing. The first
 * two sections set the same tune and chords, first plucked and then on a reed, and the third
 * brings a new tune. Reading Recipe only hands over a function, and the Song is written when that
 * function runs.
 */
using Tautline.Game;
using static Tautline.Tools.Sounds.Music.Drums;
using static Tautline.Tools.Sounds.Music.Instruments;

namespace Tautline.Tools.Sounds.Music;

/// <summary>The missions' theme: a tiptoeing shuffle in D minor.</summary>
internal static class EventTheme
{
    /// <summary>
    /// Eight bars, to match the eight in the tune below. Both sections that use these chords also
    /// use that tune, so a change to one has to suit the other.
    /// </summary>
    private const string CreepChords = "Dm | Dm | Gm | Dm | Bb | Gm | A7 | A7";
    private const string Creep = """
        D4  . . F4 .  G#4 A4 .  | .  . D5  . A4 . F4 .   | G4 . .   Bb4 .  C#5 D5 .  | .  . F5 E5 D5 . A4 .
        Bb4 - - D5 F5 -   E5 D5 | G4 . Bb4 . D5 - C5 Bb4 | A4 . C#5 .   E5 .   G5 F5 | E5 - -  -  .  . .  .
        """;

    private const string LookoutChords = "Gm7 | Dm | Gm7 | Dm | Eb | Bb | Gm | A7";
    private const string Lookout = """
        D5 - - F5  - - G5  - | A5 - - -  F5 - D5  - | Bb5 - -  A5 -  - G5  - | F5  - E5 F5 D5 - - -
        G5 - - Eb5 - - Bb4 - | D5 - - F5 -  - Bb5 - | G5  - F5 -  D5 - Bb4 - | C#5 - -  -  A4 - . .
        """;

    /// <summary>
    /// Pluck rings 0.3 s past the held time and Clarinet only 0.03 s, so the same tune blurs a
    /// little on Tiptoe and stays detached on Reed.
    /// </summary>
    private static readonly Player Tiptoe = new(Pluck, 0.6, Pan: 0.15), Reed = new(Clarinet, 0.33, Pan: -0.1);
    private static readonly Player Vibes = new(Vibraphone, 0.4, Pan: 0.15, Reverb: 0.5);
    private static readonly Player Chords = new(Vibraphone, 0.11, Pan: -0.5, Reverb: 0.5);
    private static readonly Player Mist = new(Strings, 0.07, Pan: 0.5, Reverb: 0.6, Lowest: "D3");
    private static readonly Player Glint = new(MusicBox, 0.16, Pan: 0.6, Reverb: 0.9, Lowest: "D5");
    private static readonly Player Bass = new(UprightBass, 0.55, Reverb: 0.05, Lowest: "A1");

    /// <summary>
    /// At 96 beats a minute a bar of four lasts 2.5 s, so the 24 bars take 60 s.
    /// </summary>
    public static Recipe Recipe => Recipe.Theme(SoundList.BackGroundMusicGameEvent, playedAt: 0.5, () => new Song(96, swing: 0.15)
        .Section(CreepChords, [Tiptoe.Plays(Creep), Bass.Plays("1 . . 1 5 . . . | 1 . . 5 8 . 5 ."),
            Block.Plays("A5 D5 A5 D5"), .. Prowl])
        .Section(CreepChords, [Reed.Plays(Creep), Bass.Plays("1 3 5 3 | 8 5 3 5"),
            Glint.Plays(". | . . . . . 8 5 3"), .. Prowl])
        .Section(LookoutChords, [Vibes.Plays(Lookout), Bass.Plays("1 - 5 - 8 - 5 3"),
            Mist.Plays("#"), Hat.Plays(". o . o"), .. Prowl]));

    /// <summary>
    /// Backs all three sections, so an edit here is heard throughout the piece.
    /// </summary>
    private static Part[] Prowl =>
    [
        Chords.Plays("# . . # . . . . | . . . # . . . ."),
        Kick.Plays("o . . . . o . ."),
        Fingers.Plays(". x . x"),
        Brush.Plays("x . x o x . x o"),
    ];
}
