namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>The shape of an oscillator's wave.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A running wave. Phases are measured in cycles.</summary>
internal struct Oscillator(Waveform waveform, uint seed)
{
    private float _phase;

    // Spread out, as neighbouring seeds would otherwise begin alike; never 0, where the generator would stay.
    private uint _noise = (seed * 2654435761) | 1;

    /// <summary>The wave moves on by <paramref name="step"/> and is read <paramref name="shift"/> ahead.</summary>
    public float Next(float step, float shift = 0)
    {
        var phase = Wrap(_phase + shift);
        _phase = Wrap(_phase + step);
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Waveform.Saw => 2 * phase - 1 - SoftenJump(phase, step),
            Waveform.Square => (phase < 0.5f ? 1 : -1) + SoftenJump(phase, step) - SoftenJump(Wrap(phase + 0.5f), step),
            _ => NextNoise(),
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>Spreads a jump of the wave over two samples; a sharp one would fold back as harsh, tuneless tones.</summary>
    private static float SoftenJump(float phase, float step)
    {
        var isAfter = phase < 0.5f;
        var nearness = MathF.Max(0, 1 - (isAfter ? phase : 1 - phase) / step);
        return isAfter ? -nearness * nearness : nearness * nearness;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
