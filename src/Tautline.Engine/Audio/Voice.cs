namespace Tautline.Engine.Audio;

/// <summary>One clip being played.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    /// <summary>Volume moves at most this much a sample, so that muting and stopping do not click.</summary>
    private const float Glide = 1f / 256;

    private double position;

    // A loop begins in mid-wave, so it glides in; a one-shot keeps its attack.
    private float gain = source.Mute || loop ? 0 : source.Volume;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Ended { get; private set; }

    public bool IsSilent => Ended && (gain == 0 || position >= clip.Frames);

    public void Stop() => Ended = true;

    /// <summary>A damaged clip would keep its voice waiting for samples for ever.</summary>
    public void GiveUpIfDamaged()
    {
        if (clip.Failure is not { } failure)
            return;
        Log.Error($"The sound {clip.Path} cannot be decoded: {failure.Message}");
        Ended = true;
        gain = 0;
    }

    /// <summary>Lets time pass without a sound being made.</summary>
    public void Skip(float seconds)
    {
        gain = 0;
        Advance(seconds * clip.SampleRate * source.Pitch);
    }

    public void AddTo(Span<Vector2> output)
    {
        double step = (double)clip.SampleRate / Mixer.SampleRate * source.Pitch;
        float goal = source.Mute || Ended ? 0 : source.Volume;
        for (int i = 0; i < output.Length && position < clip.Frames; i++)
        {
            int frame = (int)position;
            int next = frame + 1 < clip.Frames ? frame + 1 : loop ? 0 : frame;
            if (Math.Max(frame, next) >= clip.DecodedFrames)
                return;
            gain += Math.Clamp(goal - gain, -Glide, Glide);
            output[i] += Vector2.Lerp(clip.Frame(frame), clip.Frame(next), (float)(position - frame)) * gain;
            Advance(step);
        }
    }

    private void Advance(double frames)
    {
        position += frames;
        if (position < clip.Frames)
            return;
        if (loop)
            position %= clip.Frames;
        else
            Ended = true;
    }
}
