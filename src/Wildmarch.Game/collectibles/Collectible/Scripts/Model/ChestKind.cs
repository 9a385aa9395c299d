namespace Collectible;

/// <summary>How a chest decides what it gives.</summary>
public enum ChestKind
{
    /// <summary>The player picks an item of the chest's rarity.</summary>
    choice,

    /// <summary>A random item, by the chest's odds.</summary>
    mimic,
}
