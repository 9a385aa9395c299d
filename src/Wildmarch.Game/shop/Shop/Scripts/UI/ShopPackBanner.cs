namespace Shop;

/// <summary>The picture behind a pack cell, with the pack's rewards on it.</summary>
public sealed class ShopPackBanner : UiBehaviour
{
    public required ModuleShowItemRewards moduleShowRewards;

    public void InitData(ShopIAPCsv data) => moduleShowRewards.InitData(data.GetRewards());
}
