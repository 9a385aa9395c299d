namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>A major or minor triad, such as "F", "Bb" or "F#m".</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    private const int Fifth = 7;

    private int Third => IsMinor ? 3 : 4;

    public static Chord Parse(string name) => new(Pitch.ParseClass(name.TrimEnd('m')), name.EndsWith('m'));

    /// <summary>The pitches that a step of an accompaniment stands for, none of them below <paramref name="lowest"/>.</summary>
    public int[] Pitches(string step, int lowest)
    {
        var root = Above(lowest, Root);
        return step switch
        {
            "1" => [root],
            "3" => [root + Third],
            "5" => [root + Fifth],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Third],
            // Folded into one octave, so that each chord lies close to the one before.
            "*" => [root, Above(lowest, Root + Third), Above(lowest, Root + Fifth)],
            _ => throw new FormatException($"'{step}' is not a step of a chord."),
        };
    }

    private static int Above(int lowest, int pitchClass) =>
        lowest + (pitchClass - lowest % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
