namespace Tautline.Tools.Sounds.Music;

/// <summary>An instrument with its place in the mix. It voices chords in the octave above its lowest note.</summary>
public sealed record Player(Instrument Instrument, double Level, double Pan = 0, double Reverb = 0.3, string Lowest = "G3")
{
    /// <summary>
    /// Bars are divided by <c>|</c> and shared evenly among their steps. A step is a note (<c>F#4</c>), a degree of the chord
    /// (<c>1 3 5 8</c>), the whole chord (<c>#</c>), a drum beat (<c>x</c>, softly <c>o</c>), a hold (<c>-</c>)
    /// or a rest (<c>.</c>).
    /// </summary>
    public Part Plays(string bars) => new(this, Notation.Bars(bars));
}

/// <summary>What one player plays in a section, over and over until the section ends.</summary>
public sealed record Part(Player Player, string[][] Bars);
