namespace Dungeon;

/// <summary>The fighters of one gold-dungeon level.</summary>
public sealed class DungeonGoldConfigCsv
{
    public int level;
    public LevelGoldDungeonConfig[] levelCampaignConfigs = [];
}
