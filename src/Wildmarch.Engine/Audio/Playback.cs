namespace Wildmarch.Engine.Audio;

/// <summary>One of the mixer's voices: a clip on its way from a source to the output.</summary>
internal sealed class Playback
{
    /// <summary>No change of volume, a stop included, is faster than this, as a jump would be heard as a click.</summary>
    private const float FullFadeSeconds = 0.04f;
    private const float GainStep = 1 / (FullFadeSeconds * AudioClip.SampleRate);

    private int _position;
    private float _gain;
    private float _volumeScale;
    private bool _hasLooped;

    /// <summary>None while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>None once the voice is stopped, though it may still be fading.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }
    public float Time => (float)_position / AudioClip.SampleRate;

    private bool Loops => !IsOneShot && Source is { Loop: true };
    private float TargetGain => (Source?.Volume ?? 0) * _volumeScale;

    public void Start(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        (Source, Clip, IsOneShot, _volumeScale) = (source, clip, isOneShot, volumeScale);
        (_position, _hasLooped, _gain) = (0, false, TargetGain);
    }

    public void Stop()
    {
        Source = null;
        if (_position == 0 && !_hasLooped)
            Clip = null;
    }

    /// <summary>Moves on without being heard.</summary>
    public void Skip(int frames)
    {
        if (Clip is null)
            return;
        _position += frames;
        if (Loops)
            _position %= Clip.LoopFrames;
        else if (Source is null || _position >= Clip.TotalFrames)
            Free();
    }

    public void AddTo(Span<Vector2> output)
    {
        while (Clip is { } clip && !output.IsEmpty)
        {
            if (Loops && _position >= clip.LoopFrames)
                (_position, _hasLooped) = (_position % clip.LoopFrames, true);
            var count = Math.Min(output.Length, (Loops ? clip.LoopFrames : clip.TotalFrames) - _position);
            Add(clip.Read(_position, count), _hasLooped ? clip.Read(_position + clip.LoopFrames, count) : [], output);
            _position += count;
            output = output[count..];
            if ((Source is null && _gain == 0) || (!Loops && _position == clip.TotalFrames))
                Free();
        }
    }

    private void Add(ReadOnlySpan<Vector2> frames, ReadOnlySpan<Vector2> ringOut, Span<Vector2> output)
    {
        var target = TargetGain;
        for (var i = 0; i < frames.Length; i++)
        {
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            output[i] += (i < ringOut.Length ? frames[i] + ringOut[i] : frames[i]) * _gain;
        }
    }

    private void Free() => (Clip, Source) = (null, null);
}
