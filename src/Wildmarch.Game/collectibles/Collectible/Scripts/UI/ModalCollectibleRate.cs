/*
 * Feeds the rate window with the player's summon level, the highest level and the rarity rates of
 * whichever level is shown.
 */
namespace Collectible;

/// <summary>The summon odds, opened at the player's summon level.</summary>
public abstract class ModalCollectibleRate(ICollectibleService service) : ModalRate
{
    protected override void Initialize(object?[] args)
    {
        InitData(service.GetSummonLevel(), service.Config.GetMaxSummonLevel());
        LoadRate(currentLevelSummon);
    }

    /// <summary>
    /// A level without a configuration gives an empty table.
    /// </summary>
    protected override OrderedDictionary<RarityType, float> GetRarityValues(int levelSummon) =>
        service.Config.FindSummonConfig(levelSummon)?.GetRarityRate() ?? [];
}
