using SDL;
using Wildmarch.Engine;
using Wildmarch.Engine.Audio;
using static SDL.SDL3;

namespace Wildmarch.Desktop;

/// <summary>Feeds the mixer's output to the system's audio device.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // Long enough to ride out a slow frame, short enough for a hit to sound at once.
    private const int QueuedMilliseconds = 70;

    private readonly float[] _samples = new float[AudioMixer.SampleRate * QueuedMilliseconds / 1000 * AudioMixer.Channels];
    private readonly AudioMixer _mixer;
    private readonly SDL_AudioStream* _stream;

    private AudioOutput(AudioMixer mixer, SDL_AudioStream* stream)
    {
        _mixer = mixer;
        _stream = stream;
        mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Gives null when there is no device; the game then plays silently.</summary>
    public static AudioOutput? Open(AudioMixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new AudioOutput(mixer, stream);
        Log.Warning($"Playing without sound, as no audio device opens: {SDL_GetError()}");
        return null;
    }

    /// <summary>Mixes as much as the device has played since the last call.</summary>
    public void TopUp()
    {
        var queuedFrames = SDL_GetAudioStreamQueued(_stream) / (sizeof(float) * AudioMixer.Channels);
        var missing = _samples.Length - queuedFrames * AudioMixer.Channels;
        if (missing <= 0)
            return;
        _mixer.Mix(_samples.AsSpan(0, missing));
        fixed (float* first = _samples)
            SDL_PutAudioStreamData(_stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
