namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>The recipe of a sound: which patch plays what, and when.</summary>
public sealed class Score
{
    private const float RoomRingOut = 0.6f;

    /// <summary>The level at which an echo counts as gone.</summary>
    private const float FaintEcho = 0.02f;

    private readonly List<Note> _notes = [];

    /// <summary>The seconds between repeats, and the share of each repeat that comes round again.</summary>
    public (float Delay, float Feedback) Echo { get; init; } = (0.09f, 0.3f);

    private double End => _notes.Max(note => note.End + RingOut(note.Patch));

    /// <summary>Plays notes named like "C5 E5 G5", one every <paramref name="spacing"/> seconds or else all at once.</summary>
    public Score Play(Patch patch, string notes = "C4", float at = 0, float spacing = 0, float held = 0)
    {
        foreach (var (index, name) in notes.Split(' ').Index())
            Add(new Note(patch, at + index * spacing, held, Pitch.Parse(name), 1));
        return this;
    }

    /// <summary>A clip that lasts until all has died away.</summary>
    public AudioClip ToClip() => ToLoop(End);

    /// <summary>A clip that starts over after <paramref name="length"/> seconds, while its last notes ring on.</summary>
    internal AudioClip ToLoop(double length)
    {
        var end = Math.Max(End, length);
        Note[] notes = [.. _notes.OrderBy(note => note.Start)];
        return new AudioClip(length, end - length, () => new Synthesiser(notes, Echo, end));
    }

    internal void Add(Note note) => _notes.Add(note);

    private float RingOut(Patch patch)
    {
        var repeats = patch.Echo > FaintEcho ? 1 + MathF.Log(FaintEcho / patch.Echo, Echo.Feedback) : 0;
        return MathF.Max(repeats * Echo.Delay, patch.Room > 0 ? RoomRingOut : 0);
    }
}
