namespace Campaign;

/// <summary>The layout of one level.</summary>
public sealed class CampaignSpawnCsv
{
    public int id;
    public CampaignLevelType levelType;
    public CampaignSpawnPositionCsv[] spawnData = [];
}
