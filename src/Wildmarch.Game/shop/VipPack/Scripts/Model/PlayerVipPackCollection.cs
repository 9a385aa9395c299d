namespace VipPack;

/// <summary>The takes of the VIP packs, by product id.</summary>
public sealed class PlayerVipPackCollection : BasePlayerCollection
{
    /// <summary>The midnight of the day that <see cref="PackNumberBought"/> belongs to.</summary>
    public DateTime TimeRefreshNewDay { get; set; }

    public Dictionary<string, int> PackNumberBought { get; set; } = [];
    public Dictionary<string, int> PackBoughtHistory { get; set; } = [];

    /// <summary>The window has been shown at least once.</summary>
    public bool FirsTimeShowVipPack { get; set; }

    public void OnNewDayRefresh() => (TimeRefreshNewDay, PackNumberBought) = (TimeService.TodayMidnight, []);

    public void OnPurchasePack(string gameProductId)
    {
        PackNumberBought[gameProductId] = PackNumberBought.GetValueOrDefault(gameProductId) + 1;
        PackBoughtHistory[gameProductId] = PackBoughtHistory.GetValueOrDefault(gameProductId) + 1;
    }
}
