namespace Tautline.Game;

/// <summary>Plays the music and the effects for the whole run, and keeps the player's three switches.</summary>
public sealed class SoundManager : Component
{
    public const float MusicVolume = 0.5f;

    private const float DuckSeconds = 0.2f;
    private const float DuckedShareOfClip = 0.9f;

    public static SoundManager Instance = null!;

    public required AudioSource _musicSource;
    public required AudioSource _effectSource;

    public bool IsBGMusicOn => IsOn("Music");

    public bool IsSoundEffectOn => IsOn("Effect");

    public bool IsHapticOn => IsOn("Haptic");

    /// <summary>The clip at a path; a missing one is logged.</summary>
    public static AudioClip? Load(string path)
    {
        AudioClip? clip = AudioClip.Find(path);
        if (clip is null)
            Log.Info($"Not found audio clip path: {path}");
        return clip;
    }

    /// <summary>Plays a sound of the level, which keeps quiet behind the home screen.</summary>
    public void PlaySound(string path)
    {
        if (GameManager.instance.state != GameState.Free)
            PlaySoundClick(path);
    }

    /// <summary>Plays one of a sound's variants, numbered from 1, at random.</summary>
    public void PlayVariant(string prefix, int count) => PlaySound(prefix + Rng.Cosmetic.Between(1, count).ToText());

    public void PlaySoundClick(string path)
    {
        if (Load(path) is { } clip)
            _effectSource.PlayOneShot(clip);
    }

    /// <summary>Starts a source that belongs to something in the level, unless the effects are switched off.</summary>
    public void PlayOwn(AudioSource source)
    {
        if (!_effectSource.Mute)
            source.Play();
    }

    public void PlayClickSound() => PlaySoundClick(SoundList.Click);

    public void TransitionBG(AudioClip? newBG, float volumeMusic)
    {
        (_musicSource.Clip, _musicSource.Volume) = (newBG, volumeMusic);
        _musicSource.Play();
    }

    public void PlayMusic(string path, float volume = MusicVolume) => TransitionBG(Load(path), volume);

    /// <summary>Plays a jingle with the music turned down under it.</summary>
    public void PlayJingle(string path) => FadeAndPlayEffect(_musicSource, DuckSeconds, path);

    public void FadeAndPlayEffect(AudioSource audioSource, float duration, string path)
    {
        if (Load(path) is not { } clip)
            return;
        StartRoutine(StartFade(audioSource, duration, 0));
        _effectSource.PlayOneShot(clip);
        this.DelayedCall(DuckedShareOfClip * clip.Length, () => StartRoutine(StartFade(audioSource, duration, MusicVolume)));
    }

    public void ToggleMusic() => _musicSource.Mute = !Toggle("Music");

    public void ToggleEffect() => _effectSource.Mute = !Toggle("Effect");

    public void ToggleHaptic() => Toggle("Haptic");

    protected override void OnCreate()
    {
        Instance = this;
        _musicSource.Mute = !IsBGMusicOn;
        _effectSource.Mute = !IsSoundEffectOn;
    }

    protected override void Start()
    {
        PlayMusic(SoundList.BackGroundMusic);
        Object.KeepAcrossLoads();
    }

    private static bool IsOn(string key) => World.Current.Preferences.Get(key, 1) == 1;

    private static bool Toggle(string key)
    {
        World.Current.Preferences.Set(key, IsOn(key) ? 0 : 1);
        return IsOn(key);
    }

    private static IEnumerator<Wait> StartFade(AudioSource audioSource, float duration, float targetVolume)
    {
        float start = audioSource.Volume;
        for (float t = 0; t < duration;)
        {
            t += Time.Delta;
            audioSource.Volume = float.Lerp(start, targetVolume, MathF.Min(t / duration, 1));
            yield return Wait.Frame;
        }
    }
}
