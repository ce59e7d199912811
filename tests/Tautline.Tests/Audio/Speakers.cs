namespace Tautline.Tests.Audio;

/// <summary>An empty world whose sound is listened to, a tick at a time, as the window would.</summary>
internal sealed class Speakers : IDisposable
{
    private const int FramesInTick = Mixer.SampleRate / Time.TicksPerSecond;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tautline-");
    private readonly World world;

    public Speakers(bool connected = true) => world = new World(new Host
    {
        DataFolder = folder.FullName,
        Seed = 1,
        Calendar = TimeProvider.System,
        HasAudioOutput = connected,
        Log = (_, message) => Logged.Add(message),
    });

    public List<string> Logged { get; } = [];

    /// <summary>Decoded in full, so that what is heard does not depend on how fast the machine is.</summary>
    public static AudioClip Clip(string path)
    {
        AudioClip clip = AudioClip.Find(path) ?? throw new FileNotFoundException(path);
        Task.WaitAny(clip.Prepare());
        return clip;
    }

    public static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    public static double Decibels(IEnumerable<float> samples) =>
        10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    /// <summary>The sharpest corner in the wave, which is what the ear takes for a click.</summary>
    public static float SharpestBend(float[] samples) =>
        Peak(Enumerable.Range(1, samples.Length - 2).Select(i => samples[i - 1] - (2 * samples[i]) + samples[i + 1]));

    public AudioSource Play(string path, bool loop = false, float volume = 1)
    {
        var source = new AudioSource { Clip = Clip(path), Loop = loop, Volume = volume };
        SceneObject.Instantiate(root => root.Add(source));
        source.Play();
        return source;
    }

    /// <summary>The left channel of at least the next so many seconds.</summary>
    public float[] Listen(double seconds)
    {
        var frames = new Vector2[(int)Math.Ceiling(seconds * Time.TicksPerSecond) * FramesInTick];
        for (int start = 0; start < frames.Length; start += FramesInTick)
        {
            world.Tick();
            if (world.Host.HasAudioOutput)
                world.Mixer.Mix(frames.AsSpan(start, FramesInTick));
        }

        return Array.ConvertAll(frames, frame => frame.X);
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Delete(recursive: true);
    }
}
