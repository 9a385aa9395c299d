namespace Collectible;

public enum ChestKind
{
    /// <summary>The player picks an item of the chest's rarity.</summary>
    choice,

    /// <summary>A random item, by the chest's odds.</summary>
    mimic,
}

/// <summary>The chests held of one kind and rarity.</summary>
public abstract class HeldChest
{
    public RarityType Rarity => (RarityType)Id;

    /// <summary>The rarity, as a number.</summary>
    public int Id { get; set; }

    public int Number { get; set; }
}
