namespace Tautline.Engine.Audio;

/// <summary>Sums what is playing into stereo samples, turning a loud moment down instead of letting it clip.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;

    private readonly List<Voice> voices = [];
    private readonly bool hasOutput;
    private readonly Limiter limiter = new(Ceiling);

    internal Mixer(bool hasOutput) => this.hasOutput = hasOutput;

    /// <summary>A source began a clip, muted or not.</summary>
    public event Action<AudioSource, AudioClip>? Started;

    /// <summary>The clips held, playing or fading out. One that has ended is let go at the next tick.</summary>
    public int Voices => voices.Count;

    /// <summary>Fills the buffer with the next frames, left in X and right in Y. Only for the world's own thread.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        foreach (Voice voice in voices)
            voice.AddTo(output);
        limiter.Apply(output);
    }

    internal Voice Start(AudioSource source, AudioClip clip, bool loop)
    {
        if (hasOutput)
            clip.Prepare();
        var voice = new Voice(source, clip, loop);
        voices.Add(voice);
        Started?.Invoke(source, clip);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal void Tick()
    {
        foreach (Voice voice in voices)
        {
            if (hasOutput)
                voice.GiveUpIfDamaged();
            else
                voice.Skip(Time.Tick);
        }

        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsSilent)
                continue;
            AudioClip clip = voices[i].Clip;
            voices.RemoveAt(i);
            if (!Plays(clip))
                clip.Release();
        }
    }

    private bool Plays(AudioClip clip)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Clip == clip)
                return true;
        }

        return false;
    }
}
