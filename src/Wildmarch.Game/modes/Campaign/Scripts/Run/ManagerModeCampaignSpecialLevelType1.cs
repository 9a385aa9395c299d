using Gameplay;

namespace Campaign;

/// <summary>A special level without walls, in which the group and the level's objects rush towards each other.</summary>
public sealed class ManagerModeCampaignSpecialLevelType1 : SpecialRunManager
{
    public override GameplayMode GameplayMode => GameplayMode.campaign_special_1;
}
