using static Tautline.Tools.Sounds.Kit.Curve;
using static Tautline.Tools.Sounds.Kit.Waves;

namespace Tautline.Tools.Sounds.Kit;

/// <summary>The two resonances of a mouth, which turn a buzz into a voice.</summary>
internal readonly record struct Vowel(double Throat, double Mouth)
{
    public static readonly Vowel Ah = new(800, 1250), Eh = new(580, 1900), Ee = new(320, 2400);
    public static readonly Vowel Oh = new(500, 880), Oo = new(330, 750);

    /// <summary>A cry that slides from one vowel to another. A build above 1 is a small creature, below 1 a large one.</summary>
    public static Signal Cry(Vowel from, Vowel to, double seconds, double[] pitches, double build = 1)
    {
        Signal breath = Saw(Glide(seconds, pitches).Wobble(9, 0.02), seconds) + Noise(seconds) * 0.12;
        Signal throat = breath.BandPass(Glide(seconds, [from.Throat, to.Throat]) * build, 4);
        Signal mouth = breath.BandPass(Glide(seconds, [from.Mouth, to.Mouth]) * build, 6);
        return (throat + mouth * 0.8 + breath.BandPass(2900 * build, 8) * 0.3).LowPass(5000).Fade(0.015, seconds / 2).Full();
    }
}
