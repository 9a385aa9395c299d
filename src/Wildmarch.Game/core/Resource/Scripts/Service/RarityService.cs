/*
 * Maps a rarity to its display colour and a reward to its rarity. Cards and balls are looked up by
 * id in their own services, while a chest carries its rarity in the id itself.
 */
namespace Resource;

/// <summary>The colour of each rarity, and the rarity of a reward.</summary>
public static class RarityService
{
    public static Color GetRarityColor(RarityType rarity) => Color.Hex(rarity switch
    {
        RarityType.common => "#91897F",
        RarityType.uncommon => "#66ff33",
        RarityType.rare => "#6089E8",
        RarityType.epic => "#AB07EF",
        RarityType.legendary => "#ffff00",
        RarityType.mythic => "#ff3300",
        RarityType.exotic => "#00ffff",
        _ => "#C5CFD1",
    });

    /// <summary>
    /// For a chest the id is cast directly, so id 3 gives epic. Types without a rarity give none,
    /// which GetRarityColor paints with its fallback colour.
    /// </summary>
    public static RarityType GetRarity(ResourceType resourceType, int resourceId) => resourceType switch
    {
        ResourceType.card => PlayerService.CardService.GetCardRarity(resourceId),
        ResourceType.ball => PlayerService.BallService.GetBallRarity(resourceId),
        ResourceType.choice_chest_card or ResourceType.choice_chest_ball => (RarityType)resourceId,
        ResourceType.mimic_chest_card or ResourceType.mimic_chest_ball => (RarityType)resourceId,
        _ => RarityType.none,
    };
}
