namespace Collectible;

/// <summary>The chests held of one kind and rarity.</summary>
public abstract class HeldChest
{
    public RarityType Rarity => (RarityType)Id;

    /// <summary>The rarity, as a number.</summary>
    public int Id { get; set; }

    public int Number { get; set; }
}
