namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>
/// Writes a looping piece in four-four time, section by section. A line is bars split by "|", each filled evenly by its steps;
/// "." is a rest and "-" holds the step before. A line shorter than its section repeats.
/// </summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">How late every second eighth comes, as a share of an eighth.</param>
public sealed class Song(float tempo, float swing = 0)
{
    private const int BeatsPerBar = 4;
    private const float EchoBeats = 0.75f;
    private const float EchoFeedback = 0.35f;
    private const float SoftHit = 0.5f;

    /// <summary>A whole band plays more softly than a lone patch, which leaves room for the effects.</summary>
    private const float Level = 0.8f;

    /// <summary>The share of its time that a note is held for; the rest parts it from the next.</summary>
    private const float Articulation = 0.9f;

    private readonly Score _score = new() { Echo = (EchoBeats * 60 / tempo, EchoFeedback) };
    private Chord[][] _bars = [];
    private int _firstBar;

    /// <summary>Begins the next section, with its chords written like "C | Am | F G".</summary>
    public Song Section(string chords)
    {
        _firstBar += _bars.Length;
        _bars = [.. Bars(chords).Select(bar => bar.Select(Chord.Parse).ToArray())];
        return this;
    }

    /// <summary>Steps are notes, such as "F#5", moved by <paramref name="octaves"/>.</summary>
    public Song Melody(Patch patch, string line, int octaves = 0)
    {
        foreach (var step in Steps(line))
            Play(patch, step, Pitch.Parse(step.Text) + octaves * Pitch.Octave);
        return this;
    }

    /// <summary>Steps follow the chords, from <paramref name="lowest"/> up: 1, 3, 5, 8, 10, or "*" for all of it.</summary>
    public Song Backing(Patch patch, string lowest, string line)
    {
        foreach (var step in Steps(line))
        {
            var chords = _bars[(int)step.Bar];
            foreach (var pitch in chords[(int)(step.Bar % 1 * chords.Length)].Pitches(step.Text, Pitch.Parse(lowest)))
                Play(patch, step, pitch);
        }

        return this;
    }

    /// <summary>Steps are "x" for a hit and "o" for a soft one, which the drum plays at middle C.</summary>
    public Song Drum(Patch patch, string line)
    {
        foreach (var step in Steps(line))
            Play(patch, step with { Length = 0 }, Pitch.MiddleC, step.Text == "o" ? SoftHit : 1);
        return this;
    }

    public AudioClip ToClip() => _score.ToLoop(Seconds(_bars.Length));

    private static string[][] Bars(string line) =>
        [.. line.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    private List<Step> Steps(string line)
    {
        var bars = Bars(line);
        if (_bars.Length % bars.Length != 0 || bars.Any(bar => !BitOperations.IsPow2(bar.Length)))
            throw new FormatException($"This line does not fit its section of {_bars.Length} bars: {line}");

        List<Step> steps = [];
        for (var bar = 0; bar < _bars.Length; bar++)
        {
            var texts = bars[bar % bars.Length];
            var length = 1.0 / texts.Length;
            foreach (var (index, text) in texts.Index())
            {
                if (text == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new Step(text, bar + index * length, length));
            }
        }

        steps.RemoveAll(step => step.Text == ".");
        return steps;
    }

    private void Play(Patch patch, Step step, int pitch, float strength = 1)
    {
        var start = Seconds(step.Bar);
        var held = (float)(Seconds(step.Bar + step.Length) - start) * Articulation;
        _score.Add(new Note(patch, start, held, pitch, strength * Level));
    }

    /// <summary>When a place in the section, counted in bars, is reached.</summary>
    private double Seconds(double bar)
    {
        var beat = (_firstBar + bar) * BeatsPerBar;
        var delay = swing * (0.5 - Math.Abs(beat % 1 - 0.5));
        return (beat + delay) * 60 / tempo;
    }

    /// <summary>One entry of a pattern, with its start and length in bars.</summary>
    private readonly record struct Step(string Text, double Bar, double Length);
}
