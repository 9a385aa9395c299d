/*
 * Filters a sound sample by sample: Tune turns cutoff and resonance into coefficients, and Pass
 * applies them, carrying _band and _low from each sample to the next. Tune may be repeated while
 * the sound runs, as it leaves those two alone.
 */
namespace Wildmarch.Engine.Audio.Synthesis;

/// <summary>A running <see cref="Filter"/>, in the state-variable form, which stays stable while its cutoff moves.</summary>
internal struct FilterState
{
    private const float MaxCutoff = 0.45f * AudioClip.SampleRate;

    private FilterKind _kind;
    private float _gain;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(Filter filter, float time)
    {
        _kind = filter.Kind;
        if (_kind == FilterKind.None)
            return;
        // The tangent grows without bound towards half the sample rate; the cap, 19845 Hz, holds
        // it near 6.3.
        _gain = MathF.Tan(MathF.PI * MathF.Min(filter.Cutoff.At(time), MaxCutoff) / AudioClip.SampleRate);
        _damping = 1 / filter.Resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Pass(float sample)
    {
        if (_kind == FilterKind.None)
            return sample;
        var band = _scale * (_band + _gain * (sample - _low));
        var low = _low + _gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return _kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => _damping * band,
            _ => sample - _damping * band - low,
        };
    }
}
