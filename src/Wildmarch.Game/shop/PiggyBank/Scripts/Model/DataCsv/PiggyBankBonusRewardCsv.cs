namespace PiggyBank;

/// <summary>The one-time bonus for reaching a bank level.</summary>
public sealed class PiggyBankBonusRewardCsv
{
    public int level;
    public ResourceItemCsv2[] reward = [];

    public List<ResourceItem> GetRewards() => reward.ToResourceItems();
}
