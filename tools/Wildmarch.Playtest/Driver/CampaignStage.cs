using Campaign;
using Dungeon;

namespace Wildmarch.Playtest;

/// <summary>Short cuts to a place in the campaign or the dungeon, for tests and pictures.</summary>
public static class CampaignStage
{
    /// <summary>Buys an upgrade up to a level, with gold given for the purpose.</summary>
    public static void Buy(CampaignUpgradeType upgrade, int toLevel)
    {
        var campaign = PlayerService.CampaignService;
        for (var level = campaign.GetCampaignUpgradeLevel(upgrade); level < toLevel; level++)
        {
            ResourceService.AddMoney(MoneyType.gold, campaign.GetCampaignUpgradeCost(upgrade, level));
            if (!campaign.OnEnhanceCampaignUpgrade(upgrade).IsSuccess)
                throw new PlaytestException($"The {upgrade} upgrade cannot be raised beyond level {level}.");
        }
    }

    /// <summary>Opens the gem dungeon's levels up to the given one, and selects it.</summary>
    public static void SelectDungeonLevel(int level)
    {
        var dungeons = PlayerService.DungeonService;
        dungeons.CheatDungeonLevel(DungeonType.gem_dungeon, level);
        for (var i = 0; i < level; i++)
            dungeons.OnSelectDungeon(selectNext: true, DungeonType.gem_dungeon);
    }
}
