using System.Runtime.InteropServices;

namespace Wildmarch.Engine.Audio;

/// <summary>Sums what the audio sources play into the samples that a device asks for. Mixing allocates nothing.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;

    /// <summary>One more than this pushes out the oldest.</summary>
    public const int MaxOneShots = 24;

    /// <summary>Room for the sources' own clips and for voices that are fading away.</summary>
    private const int SpareVoices = 16;

    private readonly Playback[] _voices = [.. Enumerable.Range(0, MaxOneShots + SpareVoices).Select(_ => new Playback())];
    private readonly Limiter _limiter = new();

    /// <summary>
    /// Set by whoever calls <see cref="Mix"/>; playback then keeps that caller's pace. Otherwise it follows the frames' real time
    /// and nothing is ever rendered.
    /// </summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills <paramref name="samples"/> with what comes next: left and right in turn, within -1 to 1.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        foreach (var voice in _voices)
            voice.AddTo(frames);
        _limiter.Apply(frames);
    }

    /// <summary>How many times over <paramref name="clip"/> is playing.</summary>
    public int CountPlaying(AudioClip clip) => _voices.Count(voice => voice.Clip == clip && voice.Source is not null);

    internal void Advance(float seconds)
    {
        if (HasDevice)
            return;
        var frames = AudioClip.ToFrames(seconds);
        foreach (var voice in _voices)
            voice.Skip(frames);
    }

    internal void Start(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        if (HasDevice)
            clip.Prepare();
        if (isOneShot)
            MakeRoomForOneShot();
        VacantVoice()?.Start(source, clip, volumeScale, isOneShot);
    }

    /// <summary>The voice that plays the source's own clip.</summary>
    internal Playback? TrackOf(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && !voice.IsOneShot)
                return voice;
        }

        return null;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    private void MakeRoomForOneShot()
    {
        Playback? oldest = null;
        var count = 0;
        foreach (var voice in _voices)
        {
            if (voice.Source is null || !voice.IsOneShot)
                continue;
            count++;
            if (oldest is null || voice.Time > oldest.Time)
                oldest = voice;
        }

        if (count >= MaxOneShots)
            oldest?.Stop();
    }

    /// <summary>A free voice, or else one that is only fading away.</summary>
    private Playback? VacantVoice() =>
        Array.Find(_voices, static voice => voice.Clip is null) ?? Array.Find(_voices, static voice => voice.Source is null);
}
