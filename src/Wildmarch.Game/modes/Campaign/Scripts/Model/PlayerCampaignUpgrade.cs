namespace Campaign;

/// <summary>An upgrade that has been bought at least once in the current age.</summary>
public sealed class PlayerCampaignUpgrade
{
    public CampaignUpgradeType UpgradeType { get; set; }

    public int Level { get; set; }
}
