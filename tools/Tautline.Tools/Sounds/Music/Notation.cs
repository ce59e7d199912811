/*
 * Turns written bars and chord names into note numbers and pitches. Bars cuts up both steps and
 * chords; Song then asks Notes what a step sounds under its chord and Hertz for the pitch. Split
 * parts a name into semitone and suffix, which Note reads as an octave and Intervals as a kind of
 * chord.
 */
namespace Tautline.Tools.Sounds.Music;

/// <summary>Reads written music. Notes are counted in semitones, with middle C at 60.</summary>
internal static class Notation
{
    public const string Hold = "-", Rest = ".", Beat = "x", SoftBeat = "o", WholeChord = "#";

    /// <summary>
    /// A letter's index is its semitone above C, with dots for the notes between: E is 4, F is 5, B
    /// is 11.
    /// </summary>
    private const string Letters = "C.D.EF.G.A.B";

    public static string[][] Bars(string text) =>
    [
        .. text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>The notes that a step stands for under a chord, for a player with the given lowest note.</summary>
    public static int[] Notes(string step, string chord, string lowest)
    {
        int floor = Note(lowest);
        // Moves a note by octaves into the twelve semitones from the floor up. The 120 keeps the
        // dividend positive, as % keeps its sign: with floor 55 (G3), C gives 55 + (65 % 12) = 60.
        int InRange(int note) => floor + ((note + 120 - floor) % 12);
        (int root, string kind) = Split(chord);
        int[] intervals = Intervals(kind);
        return step switch
        {
            Hold or Rest => [],
            Beat or SoftBeat => [floor],
            WholeChord => [.. intervals.Select(interval => InRange(root + interval))],
            "1" or "3" or "5" => [InRange(root) + intervals[(step[0] - '1') / 2]],
            "8" => [InRange(root) + 12],
            _ => [Note(step)],
        };
    }

    private static int Note(string name) => Split(name) is (int semitone, [>= '0' and <= '8' and var octave])
        ? semitone + (12 * (octave - '0' + 1))
        : throw new FormatException($"{name} is not a note");

    private static (int Semitone, string Suffix) Split(string name) => (Letters.IndexOf(name[0]), name[1..]) switch
    {
        (-1, _) => throw new FormatException($"{name} does not begin with a note's letter"),
        (int natural, ['#', .. var suffix]) => (natural + 1, suffix),
        (int natural, ['b', .. var suffix]) => (natural - 1, suffix),
        var natural => natural,
    };

    private static int[] Intervals(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "dim" => [0, 3, 6],
        _ => throw new FormatException($"{kind} is not a kind of chord"),
    };
}
