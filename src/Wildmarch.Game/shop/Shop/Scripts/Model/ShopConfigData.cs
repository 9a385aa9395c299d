/*
 * Turns the raw rows of the shop table into what the shop reads. The two Convert methods copy the
 * `_needConvert` arrays into a lookup by product id and a single bonus row, and the getters answer
 * from those two alone. Until a Convert method has run, its getters work on the empty defaults.
 */
namespace Shop;

/// <summary>The shop's table: its packs and the first-pack bonus.</summary>
public sealed class ShopConfigData
{
    public OrderedDictionary<string, ShopIAPCsv> shopPacksData = [];
    public FirstPurchaseRewardCsv firstPurchaseRewardData = new();
    public ShopIAPCsv[] _needConvertShopPackData = [];
    public FirstPurchaseRewardCsv[] _needConvertFirstPurchaseRewardData = [];

    public void ConvertShopPackData()
    {
        // Starts from an empty table; of two rows with the same id, the later one wins.
        shopPacksData = [];
        foreach (var row in _needConvertShopPackData)
            shopPacksData[row.gameProductId] = row;
    }

    public void ConvertFirstPurchaseRewardData()
    {
        // Only the first row counts, and an empty array leaves the current bonus row in place.
        if (_needConvertFirstPurchaseRewardData is [var first, ..])
            firstPurchaseRewardData = first;
    }

    /// <summary>An unknown id gives an empty row.</summary>
    public (bool found, ShopIAPCsv data) GetPackData(string gameProductId) => shopPacksData.FindRow(gameProductId);

    public List<ShopIAPCsv> GetShopPacks() => [.. shopPacksData.Values];

    public List<ShopIAPCsv> GetPacksNotHaveUnlocker() => GetShopPacks().FindAll(row => row.unlockConditions.Length == 0);

    public List<ShopIAPCsv> GetPacksHaveUnlocker() => GetShopPacks().FindAll(row => row.unlockConditions.Length > 0);

    public List<ResourceItem> GetFirstPurchaseRewards() => firstPurchaseRewardData.GetRewards();
}
