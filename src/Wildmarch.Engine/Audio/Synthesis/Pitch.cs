namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertA = 69;
    private const float ConcertHertz = 440;
    private const string Letters = "C D EF G A B";

    public static float ToHertz(float pitch) => ConcertHertz * MathF.Pow(2, (pitch - ConcertA) / Octave);

    /// <summary>Reads a name such as "A4", "F#5" or "Bb2".</summary>
    public static int Parse(ReadOnlySpan<char> name) => ParseClass(name[..^1]) + Octave * (int.Parse(name[^1..]) + 1);

    /// <summary>Reads a name without its octave, as semitones above C.</summary>
    public static int ParseClass(ReadOnlySpan<char> name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => ParseClass(name[..1]) + 1,
        [_, 'b'] => ParseClass(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is not the name of a note."),
    };
}
