using Effect;

namespace Collectible;

/// <summary>Texts that several windows set alike.</summary>
public static class CollectibleLabels
{
    /// <summary>A line with a dash for each effect.</summary>
    public static void ShowEffectList(this Label label, IEnumerable<EffectData> effects) =>
        label.Text = string.Concat(effects.Select(effect => $"- {effect.GetDescription()}\n"));

    /// <summary>A share as a percentage, without the stray last digit that the multiplication can leave.</summary>
    public static float Percent(float share) => MathF.Round(share * 100, 3);
}
