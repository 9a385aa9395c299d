namespace Campaign;

/// <summary>What the first clear of an age grants.</summary>
public sealed class CampaignFullLevelReward
{
    public int fullLevel;
    public ResourceItemCsv2[] reward = [];

    public List<ResourceItem> ToResourceItems() => reward.ToResourceItems();
}
