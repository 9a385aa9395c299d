namespace Collectible;

/// <summary>Texts that several windows set alike.</summary>
public static class CollectibleLabels
{
    /// <summary>A share as a percentage, without the stray last digit that the multiplication can leave.</summary>
    public static float Percent(float share) => MathF.Round(share * 100, 3);
}
