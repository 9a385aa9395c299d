namespace Wildmarch.Engine.Audio;

/// <summary>
/// A stereo sound of known length. It is rendered only as far as it has been heard, and only once, so that starting a long one
/// costs no more than a frame's worth of work.
/// </summary>
/// <param name="length">Seconds up to the point at which a loop starts over.</param>
/// <param name="ringOut">Seconds for which the last notes sound on after that point; a loop lays them over its start.</param>
/// <param name="open">Opens the stream that renders the sound.</param>
public sealed class AudioClip(double length, double ringOut, Func<ISampleStream> open)
{
    public const int SampleRate = 44100;

    private ISampleStream? _stream;
    private Vector2[] _frames = [];
    private int _rendered;

    /// <summary>In seconds, without the ring-out.</summary>
    public float Length => (float)LoopFrames / SampleRate;

    internal int LoopFrames { get; } = Math.Max(1, ToFrames(length));
    internal int TotalFrames => LoopFrames + ToFrames(ringOut);

    internal static int ToFrames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Sets aside all the memory that reading needs.</summary>
    internal void Prepare()
    {
        if (_stream is not null)
            return;
        _stream = open();
        _frames = GC.AllocateUninitializedArray<Vector2>(TotalFrames);
    }

    /// <summary>Up to <paramref name="count"/> frames; fewer at the end of the sound.</summary>
    internal ReadOnlySpan<Vector2> Read(int start, int count)
    {
        Prepare();
        var end = Math.Min(start + count, TotalFrames);
        if (end > _rendered)
        {
            _stream!.Read(_frames.AsSpan(_rendered..end));
            _rendered = end;
        }

        return start < end ? _frames.AsSpan(start..end) : [];
    }
}
