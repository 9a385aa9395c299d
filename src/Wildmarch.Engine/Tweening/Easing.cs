/*
 * Each family has one "in" formula, and Evaluate derives the out and in-out forms from it by
 * mirroring. It finds family and form by arithmetic on the enum value, so the order of the members
 * of Ease matters.
 */
namespace Wildmarch.Engine.Tweening;

/// <summary>The formulas of the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the eased amount.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        // Out and in-out are mirror images of a family's "in" form.
        var form = ((int)ease - 1) % 3;
        // OutCubic is 5: its form is (5 - 1) % 3 = 1, "out", and 5 - 1 = 4 is InCubic.
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(2.75f * (1 - t)),
    };

    /// <summary>
    /// Takes x from 0 to 2.75. The parabolas join at height 1: at x = 2 both 0.25 + 0.75 and 0.0625
    /// + 0.9375 give 1.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
