using SDL;
using Tautline.Engine.Audio;
using static SDL.SDL3;

namespace Tautline.Desktop;

/// <summary>Keeps the audio device a little ahead of the game, from the game's own thread.</summary>
internal sealed unsafe class Speaker(SDL_AudioStream* stream) : IDisposable
{
    /// <summary>Enough to bridge a slow frame, and short enough not to be heard as a delay.</summary>
    private const float LeadSeconds = 0.08f;

    private readonly Vector2[] frames = new Vector2[(int)(LeadSeconds * Mixer.SampleRate)];

    /// <summary>Null where there is no audio device.</summary>
    public static Speaker? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is not null && SDL_ResumeAudioStreamDevice(stream) ? new Speaker(stream) : null;
    }

    public void Feed(Mixer mixer)
    {
        int wanted = frames.Length - (SDL_GetAudioStreamQueued(stream) / sizeof(Vector2));
        if (wanted <= 0)
            return;
        mixer.Mix(frames.AsSpan(0, wanted));
        fixed (Vector2* data = frames)
            SDL_PutAudioStreamData(stream, (nint)data, wanted * sizeof(Vector2));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
