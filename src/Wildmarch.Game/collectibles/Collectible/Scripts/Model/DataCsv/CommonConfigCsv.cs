namespace Collectible;

/// <summary>An item and its rarity.</summary>
public abstract class CommonConfigCsv
{
    public int id;
    public RarityType rarity;
}
