/*
 * Writes the short pieces for winning, failing, a new skin, the duel's start and a lost event.
 * Each is a small Song mixed down to one channel, and all but Win layer separate effects over it.
 * Those effects are placed in seconds while the Song counts in beats, so a change of tempo means
 * working out the delays again.
 */
using Tautline.Game;
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Music.Drums;
using static Tautline.Tools.Sounds.Music.Instruments;

namespace Tautline.Tools.Sounds.Music;

/// <summary>The short pieces that the music ducks under.</summary>
internal static class Jingles
{
    /// <summary>
    /// Both are Brass. Horn carries the tune, and Horns plays the chords at less than half its
    /// level so that they stay beneath it.
    /// </summary>
    private static readonly Player Horn = new(Brass, 0.55, Reverb: 0.2), Horns = new(Brass, 0.22, Reverb: 0.2);
    private static readonly Player Reed = new(Clarinet, 0.5, Reverb: 0.2), Bass = new(RoundBass, 0.5, Reverb: 0, Lowest: "G1");
    private static readonly Player Box = new(MusicBox, 0.25, Lowest: "C5"), Pad = new(Strings, 0.2, Lowest: "C4");

    /// <summary>
    /// The composing methods are passed without being called, so listing the recipes makes no sound
    /// data.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        Recipe.Effect(SoundList.Win, Loudness.Strong, Win),
        Recipe.Effect(SoundList.Failed, Loudness.Strong, Failed),
        Recipe.Effect(SoundList.ShowScreenNewSkin, Loudness.Strong, Reveal),
        Recipe.Effect(SoundList.FightStartGame, Loudness.Strong, Countdown),
        Recipe.Effect(SoundList.LoseEvent, Loudness.Strong, Alarm),
    ];

    /// <summary>The opening of the main theme, turned into a fanfare.</summary>
    private static Signal Win() => new Song(tempo: 190)
        .Section("C C F G", Horn.Plays("G4 C5 . E5 F5 A5 G5 B5"), Horns.Plays("# . . # # . # ."), Bass.Plays("1 . 1 1"),
            Snare.Plays("x . o o . . x . x . o o x o x x"), Kick.Plays("x . x x"))
        .Section("C", Horn.Plays("C6 - . ."), Horns.Plays("# - . ."), Bass.Plays("1 - . ."), Kick.Plays("x"), Crash.Plays("x"),
            Box.Plays("C5 E5 G5 C6 E6 G6 C7 . . . . . . . . ."))
        .Mono();

    /// <summary>A toy whose spring runs down.</summary>
    private static Signal Failed() => new Song(tempo: 170)
        .Section("Cm Fm", Reed.Plays("G5 Eb5 C5 . Ab4 - B4 -"), Horns.Plays("# . # ."), Bass.Plays("1 . 1 ."),
            Block.Plays("G5 C5 G5 C5"))
        .Section("Cm", Reed.Plays("C4 - . ."), Horns.Plays("# . . ."), Bass.Plays("1 - . ."), Tom.Plays("C2"))
        .Mono() + Foley.Spring(260, 90, 0.8).After(1.45) * 0.3;

    /// <summary>
    /// At this tempo the single bar lasts a second. The box's eight rising notes fill its first
    /// half, and the horn's long A5, the chord, the bass, the crash and the sparkle all arrive
    /// together at 0.5 s, as the whoosh ends.
    /// </summary>
    private static Signal Reveal() => new Song(tempo: 240)
        .Section("F", Box.Plays("F4 A4 C5 F5 G5 A5 C6 F6 . . . . . . . ."), Horn.Plays(". . . C5 A5 - - -"), Horns.Plays(". #"),
            Pad.Plays(". #"), Bass.Plays(". 1"), Crash.Plays(". x"))
        .Mono() + Foley.Whoosh(0.55, [500, 6000], crest: 0.85) * 0.25 + Foley.Sparkle(14, 0.9).After(0.5) * 0.15;

    /// <summary>A bar lasts a second. The duel shows 3, 2, 1 and "Start" at 0, 1, 2.25 and 3.25 seconds.</summary>
    private static Signal Countdown() => new Song(tempo: 240)
        .Section("Am | Bb | B | E",
            Horns.Plays("# . . . | # . . . | . # . . | . # - -"),
            Horn.Plays("A4 . . . | Bb4 . . . | . B4 . . | . E5 - -"),
            Tom.Plays("A2 | Bb2 | . B2 . . | . E2 . ."),
            Block.Plays(". E5 A4 E5 | . F5 Bb4 F5 | Bb4 . . . | ."),
            Snare.Plays(". | . | . . . . . . . . o o o o o o o o | x x x x x . . . . . . . . . . ."),
            Crash.Plays(". | . | . | . x . ."))
        .Mono() + Foley.Bell(659, 1).After(3.25) * 0.4;

    /// <summary>A startled chord, then the alarm bell and the siren.</summary>
    private static Signal Alarm()
    {
        // The second chord comes at 0.25 s and is held to 0.75, so the bell and siren, delayed by
        // 0.55 s, break in on it.
        Signal startle = new Song(tempo: 240)
            .Section("Ddim", Horns.Plays("# # - ."), Horn.Plays("D5 Ab5 - ."), Tom.Plays("D2 D2 . .")).Mono();
        // Strikes of 0.2 s start every 0.055 s, so up to four overlap. Run scales the sum back to
        // a peak of 1, and the last strike ends at about 1.8 s, inside the siren's 1.9.
        Signal bell = Foley.Run(0.055, [.. Enumerable.Repeat(1175.0, 30)], pitch => Foley.Metal(pitch, 0.2)).Fade(0.01, 0.7);
        // The glide and the wave are given the same 1.9 s, so the last fall to 370 Hz ends with
        // the sound.
        Signal siren = Waves.Square(Curve.Glide(1.9, [440, 830, 520, 830, 520, 830, 370]), 1.9).LowPass(1800).Fade(0.1, 0.6);
        // Room binds to the delayed bell and siren alone, not to the startle. The tail brings the
        // whole to 0.55 + 1.9 + 0.7 = 3.15 s.
        return startle + (bell * 0.35 + siren * 0.2).After(0.55).Room(0.7);
    }
}
