namespace Shop;

/// <summary>The bonus for the first pack that the player takes.</summary>
public sealed class FirstPurchaseRewardCsv
{
    public ResourceItemCsv2[] rewards = [];

    public List<ResourceItem> GetRewards() => rewards.ToResourceItems();
}
