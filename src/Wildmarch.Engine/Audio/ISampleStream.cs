namespace Wildmarch.Engine.Audio;

/// <summary>Produces a sound from its start, piece by piece, as frames of a left (X) and a right (Y) sample.</summary>
public interface ISampleStream
{
    /// <summary>Fills <paramref name="frames"/> with what comes next.</summary>
    void Read(Span<Vector2> frames);
}
