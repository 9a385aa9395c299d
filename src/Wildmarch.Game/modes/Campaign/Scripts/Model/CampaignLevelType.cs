namespace Campaign;

/// <summary>Picks the run manager that plays a layout.</summary>
public enum CampaignLevelType
{
    normal = 0,
    special_1 = 1,
    special_2 = 2,
}
