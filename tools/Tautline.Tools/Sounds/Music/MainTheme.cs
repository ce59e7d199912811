/*
 * Composes the main background music in five sections of eight bars: the verse twice, the chorus,
 * the bridge and the chorus again. Repeats keep the tune and chords and change what surrounds
 * them. Stroll backs the verses and Swing the choruses, while Clock and Fill are added section by
 * section. The Song is written only when the function given to Recipe.Theme runs.
 */
using Tautline.Game;
using static Tautline.Tools.Sounds.Music.Drums;
using static Tautline.Tools.Sounds.Music.Instruments;

namespace Tautline.Tools.Sounds.Music;

/// <summary>The city's theme: bright and bouncing, in C major, over a ticking clock.</summary>
internal static class MainTheme
{
    /// <summary>
    /// The seventh bar holds two chords. G takes over halfway, just where the tune reaches its G5,
    /// so the two must move together.
    /// </summary>
    private const string VerseChords = "C | Em | F | G | Am | F | Dm G | C";
    private const string Verse = """
        G4 C5 .  E5 -  D5 C5 D5 | E5 - - B4 - -  G4 .  | A4 C5 . F5 -  E5 D5 C5 | D5 - - - . G4 A4 B4
        C5 E5 .  A5 -  G5 E5 G5 | A5 - - F5 - -  C5 .  | D5 F5 . A5 G5 -  B4 D5 | C5 - - - - .  .  .
        """;

    private const string ChorusChords = "F | G | Em | Am | Dm | C | Bb | G";
    private const string Chorus = """
        A5 - - G5 A5 - C6 - | B5 - -  G5 -  - D5 - | G5 - - E5 G5 - B5  - | A5 - -  E5 -  - C5 -
        F5 - - E5 F5 - A5 - | G5 - E5 -  C5 - E5 - | D5 - - F5 -  - Bb5 - | B5 - A5 -  G5 - .  .
        """;

    /// <summary>
    /// Ends on G, as the chorus does, while the tune holds on to the last cell with no rest, which
    /// carries it straight into the chorus.
    /// </summary>
    private const string BridgeChords = "Am | Em | F | C | Dm | Am | Bb | G";
    private const string Bridge = """
        E5 .  A5 . C6 . B5 A5 | B5 .  G5 . E5 - -  . | C5 . F5 . A5  . G5 F5 | G5 . E5 . C5 - -  .
        D5 E5 F5 . A5 . F5 .  | C5 D5 E5 . A5 . E5 . | F5 . D5 . Bb4 . D5 F5 | G5 - -  - D5 - B4 -
        """;

    private static readonly Player Mallets = new(Marimba, 0.5, Pan: 0.1), Pipe = new(Flute, 0.36, Pan: -0.1);
    private static readonly Player Horns = new(Brass, 0.48), Box = new(MusicBox, 0.4, Pan: 0.2, Reverb: 0.5);
    private static readonly Player Glitter = new(MusicBox, 0.11, Pan: 0.6, Lowest: "G4");
    private static readonly Player Guitar = new(Pluck, 0.2, Pan: -0.5), Pad = new(Strings, 0.1, Pan: 0.4, Reverb: 0.5);
    private static readonly Player Bass = new(RoundBass, 0.55, Reverb: 0, Lowest: "G1");

    /// <summary>
    /// At 124 beats a minute a bar lasts about 1.94 s, so the 40 bars take about 77 s.
    /// </summary>
    public static Recipe Recipe => Recipe.Theme(SoundList.BackGroundMusic, playedAt: 0.5, () => new Song(tempo: 124)
        .Section(VerseChords, [Mallets.Plays(Verse), Clock, .. Stroll])
        .Section(VerseChords, [Pipe.Plays(Verse), Glitter.Plays("1 5 8 5 3 5 8 5"), Hat.Plays("o x o x o x o x"),
            Fill, .. Stroll])
        .Section(ChorusChords, [Horns.Plays(Chorus), .. Swing])
        .Section(BridgeChords, Box.Plays(Bridge), Pad.Plays("#"), Bass.Plays("1 - - - - . 5 ."), Guitar.Plays("1 5 8 5"),
            Kick.Plays("x . o ."), Clock, Fill)
        .Section(ChorusChords, [Horns.Plays(Chorus), Glitter.Plays("8 5 3 1 8 5 3 1 8 5 3 1 3 5 8 5"), Fill, .. Swing]));

    private static Part Clock => Block.Plays("G5 C5 G5 C5");

    /// <summary>
    /// Seven empty bars keep the toms silent until the second half of the eighth, where they run
    /// down from G3 to C3. This counts on a section of eight bars; it leads into both choruses and
    /// closes the last one.
    /// </summary>
    private static Part Fill => Tom.Plays(". | . | . | . | . | . | . | . . . . . . . . G3 G3 . E3 E3 . C3 C3");

    /// <summary>
    /// The kick falls on the first, fourth and fifth eighths of the bar, where the bass also starts
    /// a note. Move them together to keep the two locked.
    /// </summary>
    private static Part[] Stroll =>
    [
        Guitar.Plays(". # . # . # # ."),
        Bass.Plays("1 - . 1 5 - 8 5"),
        Kick.Plays("x . . o x . . ."),
        Snare.Plays(". x . x"),
        Brush.Plays("x o x o x o x o"),
    ];

    /// <summary>
    /// Hat is written in sixteenths and rests on the third of every four. OpenHat, written in
    /// eighths, strikes in just those gaps, so the two never sound a stroke at the same moment.
    /// </summary>
    private static Part[] Swing =>
    [
        Pad.Plays("#"),
        Guitar.Plays("# . . # . . # ."),
        Bass.Plays("1 - 8 1 - 1 5 8"),
        Kick.Plays("x x x x"),
        Snare.Plays(". x . x | . . x . . . x o"),
        Hat.Plays("x o . o x o . o x o . o x o . o"),
        OpenHat.Plays(". x . x . x . x"),
        Crash.Plays("x | . | . | ."),
    ];
}
