namespace Campaign;

/// <summary>The four upgrades that gold buys. They last for one age.</summary>
public enum CampaignUpgradeType
{
    attack = 0,
    character_number = 1,
    character_level = 2,
    income = 3,
}
