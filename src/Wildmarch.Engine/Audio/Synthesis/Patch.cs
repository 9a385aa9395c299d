namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>An instrument: an oscillator, shaped by a filter and an envelope. Times are seconds and pitches semitones.</summary>
public sealed record Patch(Waveform Waveform, Envelope Envelope, float Gain)
{
    /// <summary>The pitch's distance from the note's.</summary>
    public Sweep Bend { get; init; }

    /// <summary>How far the pitch wobbles, and how many times a second.</summary>
    public (float Depth, float Rate) Vibrato { get; init; }

    /// <summary>Adds a second oscillator, this far off, which makes the tone broad.</summary>
    public float Detune { get; init; }

    /// <summary>Bends the wave by a sine at a multiple of the pitch: whole ratios sound woody, others like metal.</summary>
    public (float Ratio, Sweep Depth) Overtone { get; init; }

    public Filter Filter { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The share sent to the score's echo.</summary>
    public float Echo { get; init; }

    /// <summary>The share sent to the room, which surrounds it with reflections.</summary>
    public float Room { get; init; }
}
