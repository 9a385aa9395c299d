using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots over it, in real time. Disabling it silences it.</summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>What <see cref="Play"/> plays. Setting another one stops the one before.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsPlaying => Mixer.TrackOf(this) is not null;

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Time => Mixer.TrackOf(this)?.Time ?? 0;

    private static AudioMixer Mixer => GameHost.Current.Audio;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
            Mixer.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Stops the clip; one-shots play to their end.</summary>
    public void Stop() => Mixer.TrackOf(this)?.Stop();

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
            Mixer.Start(this, clip, volumeScale, isOneShot: true);
    }

    protected override void OnDisable() => Mixer.StopAll(this);
}
