/*
 * Turns a pitch and a held time into one note, in the shape that the Instrument delegate asks for.
 * The struck and plucked voices are built on Ring and outlast the held time, while the blown,
 * bowed and synthetic ones filter an oscillator and close it with a fade or a decay. Voiced
 * supplies the moving pitch of the wind and lead voices. No method keeps state between notes.
 */
using Tautline.Tools.Sounds.Kit;
using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Foley;
using static Tautline.Tools.Sounds.Kit.Waves;

namespace Tautline.Tools.Sounds.Music;

/// <summary>Sounds one note, held for so many seconds; it may ring on for longer.</summary>
public delegate Signal Instrument(double pitch, double held);

/// <summary>The band of a clockwork city.</summary>
internal static class Instruments
{
    /// <summary>
    /// Brightness 0.33 sets each partial by its octaves above the pitch: the one at ratio 2 gets
    /// 0.33 and the one at 4.02 about 0.11.
    /// </summary>
    public static Signal MusicBox(double pitch, double held) => Ring(pitch, 1 + held, [1, 2, 4.02, 6.27], 0.33);

    /// <summary>
    /// Only the body grows with the held time, to 0.65 s for a note of 0.5. The two strike layers
    /// stay at 0.12 and 0.015 s, so short and long notes start alike.
    /// </summary>
    public static Signal Marimba(double pitch, double held) =>
        Ring(pitch, 0.4 + (held / 2), [1, 2], 0.15) + Ring(pitch * 4, 0.12, [1, 2.5], 0.4) * 0.3 + Snap(pitch * 2, 0.015) * 0.15;

    public static Signal Vibraphone(double pitch, double held) => Ring(pitch, 1 + held * 1.5, [1, 2, 4], 0.3).Flutter(5, 0.35);

    public static Signal Pluck(double pitch, double held) => Twang(pitch, 0.3 + held);

    public static Signal Flute(double pitch, double held)
    {
        // At 440 Hz this starts 2% flat, at 431.2, and is within 0.5 Hz after 0.05 s. The vibrato
        // grows to its full 0.7%, about 3 Hz, at 0.4 s.
        Curve voiced = Voiced(pitch);
        double seconds = held + 0.05;
        Signal tone = Sine(voiced, seconds) + Sine(voiced * 2, seconds) * 0.3 + Sine(voiced * 3, seconds) * 0.12;
        return (tone + Noise(seconds).BandPass(pitch * 2, 5) * 0.3).Fade(0.025, 0.08) * 0.7;
    }

    public static Signal Clarinet(double pitch, double held) =>
        Square(Voiced(pitch), held + 0.03).LowPass(Settle(pitch * 2, pitch * 4, 0.08)).Fade(0.02, 0.07) * 0.7;

    /// <summary>
    /// The filter follows the pitch, so low and high notes open alike: at 440 Hz it moves through
    /// 660, 2640, 1980 and 1760 Hz in 0.12 s.
    /// </summary>
    public static Signal Brass(double pitch, double held) =>
        Saws(Voiced(pitch), held + 0.05)
            .LowPass(Glide(0.12, [pitch * 1.5, pitch * 6, pitch * 4.5, pitch * 4]), 1.1).Fade(0.012, 0.08);

    /// <summary>
    /// The extra 0.3 s lies under the 0.35 s fade-out, so joined notes melt into one another.
    /// </summary>
    public static Signal Strings(double pitch, double held) => Saws(pitch, held + 0.3).LowPass(1900).Fade(0.15, 0.35);

    /// <summary>A hard, bright lead that cuts through loud drums.</summary>
    public static Signal Siren(double pitch, double held) =>
        (Saws(Voiced(pitch), held + 0.03) + Square(Voiced(pitch) * 0.5, held + 0.03) * 0.35)
            .LowPass(3600, 1.2).Fade(0.006, 0.06) * 0.8;

    public static Signal Stab(double pitch, double held) =>
        Saws(pitch, held + 0.08).LowPass(Settle(5000, pitch * 2, 0.15), 1.5).Decay(2);

    /// <summary>The saw is turned over, or its lowest partial would cancel the sine.</summary>
    public static Signal RoundBass(double pitch, double held) =>
        (Sine(pitch, held) + Saw(pitch, held).LowPass(Settle(1500, 450, 0.15)) * -0.6).Decay(0.8).Fade(0.004, 0.02) * 0.7;

    public static Signal UprightBass(double pitch, double held) => Ring(pitch, held + 0.45, [1, 2, 3, 4, 5, 6], 0.5).Drive(1.3);

    public static Signal MotorBass(double pitch, double held) =>
        Saw(pitch, held).LowPass(Settle(2400, 380, 0.12), 1.8).Drive(2).Fade(0.003, 0.03);

    /// <summary>A player slides into a note, and adds vibrato only once it is held.</summary>
    private static Curve Voiced(double pitch) => new(time =>
        pitch * (1 - (0.02 * Math.Exp(-time * 60)) + 0.007 * Math.Min(1, time * 2.5) * Math.Sin(Math.Tau * 5.5 * time)));
}
