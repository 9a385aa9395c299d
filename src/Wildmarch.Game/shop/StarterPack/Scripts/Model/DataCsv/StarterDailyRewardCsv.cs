namespace StarterPack;

/// <summary>One day of a starter pack.</summary>
public record struct StarterDailyRewardCsv()
{
    public int day;
    public ResourceItemCsv2[] rewards = [];

    public readonly List<ResourceItem> GetRewards() => rewards.ToResourceItems();
}
