namespace StarterPack;

/// <summary>The starter packs that have been taken, by product id.</summary>
public sealed class PlayerStarterPackCollection : BasePlayerCollection
{
    public Dictionary<string, int> PackBoughtHistory { get; set; } = [];

    /// <summary>The claimed days, in the order of their claims.</summary>
    public Dictionary<string, List<int>> PackDailyRewardHistory { get; set; } = [];

    /// <summary>The moment from which each day can be claimed.</summary>
    public Dictionary<string, Dictionary<int, DateTime>> TimeDailyRewardClaim { get; set; } = [];

    public void OnPurchasePack(string id) => PackBoughtHistory[id] = PackBoughtHistory.GetValueOrDefault(id) + 1;

    /// <summary>The first take fixes the moments for good.</summary>
    public void SetTimeCanClaim(string id) => TimeDailyRewardClaim.TryAdd(id, StarterPackConstant.Days.ToDictionary(
        day => day, day => TimeService.TodayMidnight.AddDays(day - StarterPackConstant.StarterPackFirstDay)));

    public void OnClaimReward(string id, int day) =>
        PackDailyRewardHistory[id] = [.. PackDailyRewardHistory.GetValueOrDefault(id, []), day];
}
