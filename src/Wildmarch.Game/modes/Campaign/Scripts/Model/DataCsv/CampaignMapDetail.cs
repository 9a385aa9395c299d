using Gameplay;

namespace Campaign;

/// <summary>The theme of an age.</summary>
public sealed class CampaignMapDetail
{
    public int ageId;
    public MapType mapType;
}
