using Unlocker;

namespace Shop;

/// <summary>The table row of a pack.</summary>
public sealed class ShopIAPCsv
{
    public string gameProductId = "";

    /// <summary>Takes between two resets, or <see cref="ShopConstant.UNLIMITED"/>.</summary>
    public int limit;

    /// <summary>Seconds from activation or reset, or <see cref="ShopConstant.NOT_HAVE_DURATION"/>.</summary>
    public long duration;

    public PackType packType;
    public PackResetType packResetType;
    public PackFreeType packFreeType;

    /// <summary>The text key of the name; it also names the pack's banner, or a gem pack's icon.</summary>
    public string packName = "";

    public ResourceItemCsv2[] rewards = [];
    public UnlockerConditionCsv[] unlockConditions = [];
    public int orderId;

    public List<ResourceItem> GetRewards() => rewards.ToResourceItems();
}
