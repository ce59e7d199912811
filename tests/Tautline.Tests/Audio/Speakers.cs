using Tautline.Desktop;

namespace Tautline.Tests.Audio;

/// <summary>
/// An empty world on the window's own host, whose sound is listened to a tick at a time as the window would, or not at all
/// on a machine without a sound device.
/// </summary>
internal sealed class Speakers : IDisposable
{
    private const int FramesInTick = Mixer.SampleRate / Time.TicksPerSecond;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tautline-");
    private readonly LogFile log;
    private readonly World world;
    private readonly bool connected;

    public Speakers(bool connected = true)
    {
        this.connected = connected;
        log = new LogFile(folder.FullName, TextWriter.Null);
        Host window = WindowHost.For(folder.FullName, log, hasAudioOutput: connected, sleep: _ => { });
        world = new World(window with { Log = (_, message) => Logged.Add(message) });
    }

    public List<string> Logged { get; } = [];

    public int Voices => world.Mixer.Voices;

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
            if (connected)
                world.Mixer.Mix(frames.AsSpan(start, FramesInTick));
        }

        return Array.ConvertAll(frames, frame => frame.X);
    }

    public void Dispose()
    {
        world.Dispose();
        log.Dispose();
        folder.Delete(recursive: true);
    }
}
