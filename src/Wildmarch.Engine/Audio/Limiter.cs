/*
 * Follows the louder channel's peak in _level, which carries over from one Apply to the next, and
 * scales both channels by the same gain; RoundOff then bends whatever still exceeds Knee.
 */
namespace Wildmarch.Engine.Audio;

/// <summary>Turns a mix down while it is too loud, and rounds off the peaks that come too fast for that.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.0005f * AudioClip.SampleRate);
    private const float Release = 1 / (0.15f * AudioClip.SampleRate);

    private float _level = Knee;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // The floor at Knee keeps the gain from rising above 1; a level of 1.5 gives 0.5.
            _level = MathF.Max(Knee, _level + (peak - _level) * (peak > _level ? Attack : Release));
            var gain = Knee / _level;
            frame = new Vector2(RoundOff(frame.X * gain), RoundOff(frame.Y * gain));
        }
    }

    private static float RoundOff(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        // Tanh does not exceed 1, so the result stays within Ceiling.
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
