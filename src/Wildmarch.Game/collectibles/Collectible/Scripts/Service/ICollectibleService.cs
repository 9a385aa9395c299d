using Effect;

namespace Collectible;

/// <summary>What the windows that balls and cards share need of either service.</summary>
public interface ICollectibleService
{
    CollectibleKind Kind { get; }
    CollectibleConfig Config { get; }
    IReadOnlyList<EffectData> EffectsSummary { get; }

    OwnedItem? GetItem(int id);

    /// <summary>The owned item, or an unsaved entry at level 1 without fragments.</summary>
    OwnedItem GetItemOrPlaceholder(int id);

    OwnedItem Placeholder(int id);

    List<OwnedItem> GetOwnedSorted();

    List<OwnedItem> GetNotOwnedSorted();

    List<HeldChest> GetChestsSorted(ChestKind kind);

    bool HasFragmentsForLevel(OwnedItem item);

    ResultCode Enhance(int id);

    ResultCode UseChoiceChest(int id, int number, int selectedId);

    ResultCode UseMimicChest(int id, int number);

    ResultCodeWithRewards SummonOne();

    ResultCodeWithRewards SummonTen();

    ResultCodeWithRewards SummonByKey();

    ResultCodeWithRewards OnSummonByAds();

    int GetSummonLevel();

    int GetSummonNumber();

    int GetSummonNumberNeedToUpLevel();

    int GetWatchedAdsNumber();

    void CheckRefreshNewDay();
}
