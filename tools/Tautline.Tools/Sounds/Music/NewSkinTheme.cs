/*
 * Composes the music for the new costume screen: one tune of eight bars, played twice. Twirl is
 * the whole first pass, and the second adds a flute line and a hat on top of it. At 112 beats a
 * minute the 16 bars last about 34 s.
 */
using Tautline.Game;
using static Tautline.Tools.Sounds.Music.Drums;
using static Tautline.Tools.Sounds.Music.Instruments;

namespace Tautline.Tools.Sounds.Music;

/// <summary>A music box shows off a new costume, in F major.</summary>
internal static class NewSkinTheme
{
    /// <summary>
    /// C7 at the end pulls back to the opening F chord, which joins the first pass to the second.
    /// </summary>
    private const string Chords = "Fmaj7 | Dm7 | Bbmaj7 | C | Am7 | Dm7 | Gm7 | C7";
    private const string Tune = """
        A5 - C6 - E6 - C6 A5 | D6 - - A5 F5 - A5 C6 | D6  - F6 - D6 - Bb5 A5 | G5 - - - .  E5 F5 G5
        A5 - C6 - E6 - G6 E6 | F6 - - D6 A5 - C6 A5 | Bb5 - D6 - F6 - D6 Bb5 | C6 - - - G5 -  E5 G5
        """;

    private static readonly Player Box = new(MusicBox, 0.36, Pan: 0.1, Reverb: 0.5);
    private static readonly Player Pipe = new(Flute, 0.2, Pan: -0.2, Lowest: "A4");
    private static readonly Player Harp = new(Pluck, 0.22, Pan: -0.5, Reverb: 0.5);
    private static readonly Player Pad = new(Strings, 0.08, Pan: 0.4, Reverb: 0.6);
    /// <summary>
    /// The same instrument as Box, but at a sixth of its level and far to the right, so that it
    /// reads as an echo and not as a second tune.
    /// </summary>
    private static readonly Player Glitter = new(MusicBox, 0.06, Pan: 0.7, Reverb: 0.9, Lowest: "F6");
    private static readonly Player Bass = new(RoundBass, 0.45, Reverb: 0, Lowest: "A1");

    public static Recipe Recipe => Recipe.Theme(SoundList.BackGroundMusicNewSkin, playedAt: 0.5, () => new Song(tempo: 112)
        .Section(Chords, Twirl)
        .Section(Chords, [Pipe.Plays("3 - - 5 | 3 - 1 -"), Hat.Plays(". o . o . o . o"), .. Twirl]));

    /// <summary>
    /// Used by both passes, so the tune belongs here and not in the sections.
    /// </summary>
    private static Part[] Twirl =>
    [
        Box.Plays(Tune),
        Harp.Plays("1 3 5 8 5 3 5 8"),
        Glitter.Plays(". | . . . . . . . . 8 5 3 1 3 5 8 ."),
        Pad.Plays("#"),
        Bass.Plays("1 - - 1 5 - - ."),
        Kick.Plays("o . o ."),
        Fingers.Plays(". x . x"),
        Brush.Plays("x o x o x o x o"),
    ];
}
