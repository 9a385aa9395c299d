namespace Resource;

/// <summary>The rarity of a card, a ball or a chest.</summary>
public enum RarityType
{
    none = -1,
    common = 0,
    uncommon = 1,
    rare = 2,
    epic = 3,
    legendary = 4,
    mythic = 5,
    exotic = 6,
}
