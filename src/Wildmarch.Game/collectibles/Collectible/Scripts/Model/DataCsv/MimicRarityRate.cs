namespace Collectible;

/// <summary>A rarity and its share of the range from 0 to 1.</summary>
public sealed class MimicRarityRate
{
    public RarityType rarity;
    public float rate;
}
