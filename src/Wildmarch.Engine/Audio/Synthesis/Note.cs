namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>A patch played at <paramref name="Start"/> and held for a while, both in seconds.</summary>
internal readonly record struct Note(Patch Patch, double Start, float Held, float Pitch, float Strength)
{
    public double End => Start + Held + Patch.Envelope.Release;
}
