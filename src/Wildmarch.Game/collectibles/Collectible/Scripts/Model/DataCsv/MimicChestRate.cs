namespace Collectible;

/// <summary>The odds of a mimic chest of one rarity.</summary>
public abstract class MimicChestRate
{
    public RarityType rarityType;
    public MimicRarityRate[] rates = [];
}
