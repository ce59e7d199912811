/*
 * Builds the percussion voices, each a Player around a mix of Foley and Waves sounds. Those made
 * through Drum ignore the pitch and length of the note they are given; Block and Tom follow the
 * pitch but still keep a length of their own. Nothing is synthesised here until a Player's
 * instrument is called.
 */
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Waves;

namespace Tautline.Tools.Sounds.Music;

/// <summary>The drum kit that all the music shares.</summary>
internal static class Drums
{
    public static readonly Player Kick = Drum(() => Thump(54, 0.24) + Snap(2500, 0.012) * 0.2, 0.75, pan: 0, reverb: 0);

    public static readonly Player Snare = Drum(() => Snap(3200, 0.2) + Ring(190, 0.12, [1, 1.7], 0.6) * 0.6, 0.5, pan: 0.05);

    public static readonly Player Hat = Drum(() => Noise(0.06).BandPass(9000, 1.5).Decay().Full(), 0.17, pan: 0.35);

    /// <summary>
    /// Cymbal rings its partials for up to twice the given length, so this can last 0.4 s. Its
    /// ratios reach 22, or 15400 Hz here, just under the 16000 at which Ring drops partials.
    /// </summary>
    public static readonly Player OpenHat = Drum(() => Cymbal(700, 0.2).HighPass(5000), 0.2, pan: 0.35);

    public static readonly Player Brush = Drum(() => Whoosh(0.11, [5000, 6500], crest: 0.15), 0.13, pan: -0.3);

    public static readonly Player Fingers = Drum(() => Snap(2100, 0.06) + Wood(1100, 0.03) * 0.5, 0.3, pan: 0.2, reverb: 0.6);

    public static readonly Player Crash = Drum(() => Cymbal(450, 1.6), 0.26, pan: -0.3);

    /// <summary>Plays notes: a high one and a low one are a clock's tick and tock.</summary>
    public static readonly Player Block = new((pitch, _) => Wood(pitch, 0.06), 0.17, Pan: -0.5);

    /// <summary>Plays notes.</summary>
    public static readonly Player Tom = new((pitch, _) => Thump(pitch, 0.3) + Snap(900, 0.05) * 0.3, 0.4, Pan: -0.15);

    /// <summary>
    /// Taking a function and not a finished Signal means that the noise in a hit is drawn when the
    /// instrument is called.
    /// </summary>
    private static Player Drum(Func<Signal> hit, double level, double pan, double reverb = 0.15) =>
        new((_, _) => hit(), level, pan, reverb);
}
