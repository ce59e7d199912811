using NVorbis;

namespace Tautline.Engine.Audio;

/// <summary>An Ogg file of <c>content/sounds</c>. It is decoded off the main thread, and can be played meanwhile.</summary>
public sealed class AudioClip
{
    /// <summary>Clips longer than this, in seconds, are music.</summary>
    private const float LongestEffect = 8;

    private static readonly Dictionary<string, AudioClip?> Loaded = [];

    private readonly string file;
    private short[] samples = [];
    private volatile int decodedFrames;
    private Task? decoding;

    private AudioClip(string path, string file)
    {
        Path = path;
        this.file = file;
        (Channels, SampleRate, Frames) = OggHeader.Read(file);
    }

    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Music takes megabytes once decoded, so it is decoded only while it plays.</summary>
    public bool IsMusic => Length >= LongestEffect;

    internal int Channels { get; }

    internal int SampleRate { get; }

    internal int Frames { get; }

    internal int DecodedFrames => decodedFrames;

    /// <summary>Why the rest of the clip will never be decoded, if something went wrong.</summary>
    internal Exception? Failure => decoding?.Exception?.InnerException;

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static AudioClip? Find(string path)
    {
        string file = $"sounds/{path}.ogg";
        if (!Loaded.TryGetValue(path, out AudioClip? clip))
            Loaded[path] = clip = Content.Has(file) ? new AudioClip(path, file) : null;
        return clip;
    }

    /// <summary>Begins to decode, unless that has begun already.</summary>
    public Task Prepare() => decoding ??= Task.Run(Decode);

    /// <summary>Forgets the samples of music that nothing plays, unless they are still being decoded.</summary>
    internal void Release()
    {
        if (!IsMusic || decoding is not { IsCompleted: true })
            return;
        (samples, decodedFrames, decoding) = ([], 0, null);
    }

    internal Vector2 Frame(int index) =>
        new Vector2(samples[index * Channels], samples[(index * Channels) + Channels - 1]) / short.MaxValue;

    private void Decode()
    {
        using var reader = new VorbisReader(Content.PathOf(file));
        samples = new short[Frames * Channels];
        var block = new float[4096 * Channels];
        for (int written = 0, read; written < samples.Length && (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (int i = 0; i < read && written < samples.Length; i++)
                samples[written++] = (short)(Math.Clamp(block[i], -1, 1) * short.MaxValue);
            decodedFrames = written / Channels;
        }

        decodedFrames = Frames;
    }
}
