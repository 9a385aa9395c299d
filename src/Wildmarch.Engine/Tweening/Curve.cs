namespace Wildmarch.Engine.Tweening;

/// <summary>A hand-drawn curve: a smooth line through keys given in ascending time.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (a.Slope * (1 - t) - b.Slope * t);
    }

    /// <summary>A point of the curve, and how steeply the line passes through it.</summary>
    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
