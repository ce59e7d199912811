namespace Tautline.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots, all under its volume, pitch and mute.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool IsPlaying => voice is { Ended: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is null || !IsLive ? null : World.Current.Mixer.Start(this, Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (IsLive)
            World.Current.Mixer.Start(this, clip, loop: false);
    }

    public void Stop() => World.Current.Mixer.Stop(this);

    protected override void OnDisable() => Stop();
}
