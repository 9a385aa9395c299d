using Unlocker;

namespace Shop;

/// <summary>When the takes counted against a pack's limit return to 0.</summary>
public enum PackResetType
{
    none = 0,
    daily = 1,
    weekly = 2,
}

/// <summary>How a gem pack can be had other than by its take button.</summary>
public enum PackFreeType
{
    none = 0,
    free = 1,

    /// <summary>By the free claim of the period, and then by advertisements.</summary>
    ads = 2,
}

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
