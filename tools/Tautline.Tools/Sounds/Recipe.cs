using Tautline.Tools.Sounds.Kit;
using Tautline.Tools.Sounds.Music;

namespace Tautline.Tools.Sounds;

/// <summary>How the clip at one resource path is made.</summary>
public sealed class Recipe
{
    private const double LoopOverlap = 0.25;

    private readonly Func<Signal[]> make;

    private Recipe(string path, Func<Signal[]> make) => (Path, this.make) = (path, make);

    public string Path { get; }

    /// <summary>On the encoder's scale, which ends at 10.</summary>
    public int Quality { get; private init; } = 5;

    public static Recipe Effect(string path, Loudness loudness, Func<Signal> make) =>
        new(path, () => [Mastering.Effect(make(), loudness)]);

    /// <summary>One clip for each take, numbered from 1.</summary>
    public static IEnumerable<Recipe> Variants(string prefix, Loudness loudness, params Func<Signal>[] takes) =>
        takes.Select((take, index) => Effect($"{prefix}{index + 1}", loudness, take));

    /// <summary>A steady sound that repeats every so many seconds. Its maker is told the length it must fill.</summary>
    public static Recipe Loop(string path, double seconds, Func<double, Signal> make) => new(path, () =>
        Mastering.Loop([make(seconds + LoopOverlap).Fade(LoopOverlap, LoopOverlap)], seconds, (int)Loudness.Hum))
    {
        // The encoder's errors do not meet at the seam, and a hum has no drum beat there to hide them.
        Quality = 10,
    };

    /// <summary>Stereo music that loops, as loud as all other music when its source plays it at the given volume.</summary>
    public static Recipe Theme(string path, double playedAt, Func<Song> compose) => new(path, () =>
    {
        Song song = compose();
        return Mastering.Loop(song.Stereo(), song.Seconds, (int)Loudness.Music - (20 * Math.Log10(playedAt)));
    });

    /// <summary>The finished channels, the same every time.</summary>
    public Signal[] Render()
    {
        Chance.Seed(Path);
        return make();
    }
}
