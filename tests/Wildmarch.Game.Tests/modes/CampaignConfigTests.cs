/*
 * Looks up levels, ages and upgrades in the loaded campaign tables and compares the rows that come
 * back. Many checks compare by reference, which works because repeated loads through Config give
 * the same tables. Expected rows are taken from those tables where possible, so most cases outlive
 * a change of the numbers in them.
 */
using Campaign;
using Cheat;
using Effect;
using Gameplay;

namespace Wildmarch.Game.Tests;

/// <summary>The lookups of the campaign's tables, and their fallbacks.</summary>
public sealed class CampaignConfigTests : ServicesTest
{
    private static CampaignConfigData Config => LoadResourceService.LoadCsv<CampaignConfigData>();

    /// <summary>With 30 main and 10 loop layouts: levels 0, 30, 31, 40, 47 and 50.</summary>
    [Fact]
    public void Levels_beyond_the_main_layouts_go_round_the_loop()
    {
        // The last key of each table serves as its length. Beyond the main layouts the place in
        // the loop runs from 1 to its length, never 0: level 47 gives 17 and so layout 7, level 50
        // gives 20 and so layout 10.
        var (main, loop) = (Config.spawnMap, Config.spawnLoopMap);
        var (last, round) = (main.Keys[^1], loop.Keys[^1]);
        (int Level, CampaignSpawnCsv Layout)[] cases =
        [
            (0, main.Values[0]),
            (last, main[last]),
            (last + 1, loop[1]),
            (last + round, loop[round]),
            (last + 2 * round - 3, loop[round - 3]),
            (last + 2 * round, loop.Values[^1]),
        ];
        Assert.All(cases, each => Assert.Same(each.Layout, Config.GetCampaignSpawnData(each.Level)));
    }

    [Fact]
    public void Remote_options_choose_the_layout_set_and_the_reward_table_at_every_lookup()
    {
        // Option 7 has no tables of its own and falls back to the default ones, as option 2 does
        // for the rewards. The options change without a reload, so a value remembered from an
        // earlier lookup would fail here.
        foreach (var (option, layouts) in new[] { (1, Config.spawnMap_1), (2, Config.spawnMap_2), (7, Config.spawnMap) })
        {
            CheatOverrides.Set(RemoteConfigParam.LEVEL_DESIGN_OPTION, option);
            CheatOverrides.Set(RemoteConfigParam.WIN_AGE_REWARDS, option);
            Assert.Same(layouts[5], Config.GetCampaignSpawnData(5));
            Assert.Same(
                (option == 1 ? Config.fullLevelRewards_1 : Config.fullLevelRewards)[203], Config.GetFullLevelRewardData(203));
        }
    }

    [Fact]
    public void Wall_health_climbs_in_four_stages_and_effects_do_not_compound()
    {
        var walls = new CampaignWallDataCsv
        {
            wallNumber = 14,
            startHealth = 100,
            firstHealthAdd = 10,
            secondHealthAdd = 20,
            thirdHealthAdd = 30,
            fourthHealthAdd = 40,
        };
        List<EffectData> halved = [new(EffectType.wall_health_change, 0.5f, CalculationType.multiply_sub)];

        var messages = walls.GetWallMessages(3, MapType.water, halved);

        Assert.Equal(Enumerable.Range(3, 14), messages.Keys);
        // Fourteen walls fall into stages of 4, 4, 4 and 2, and the first wall has the start
        // health. Doubling undoes the halving: the second wall is 110 / 2 = 55. Halving on top of
        // the wall before it would give (50 + 10) / 2 = 30.
        Assert.Equal(
            [100, 110, 120, 130, 150, 170, 190, 210, 240, 270, 300, 330, 370, 410],
            messages.Values.Select(message => Math.Round(message.health.GetValueInDouble() * 2)));
        // Even a wall number of zero yields one wall.
        walls.wallNumber = 0;
        Assert.Single(walls.GetWallMessages(1, MapType.water, []));
    }

    [Fact]
    public void Each_table_has_its_own_fallback_for_a_missing_key()
    {
        // The same missing key 7 leads to the row of 101 for gold, but to that of 1505 for walls
        // and rewards. Don't merge these lookups into one rule.
        Assert.Equal(Config.GetGoldDropOfLevel(101), Config.GetGoldDropOfLevel(7));
        Assert.Equal(Config.GetGoldDropOfLevel(1505), Config.GetGoldDropOfLevel(150));
        Assert.Same(Config.wallMap[1505], Config.GetWallData(7));
        Assert.Same(Config.fullLevelRewards[1505], Config.GetFullLevelRewardData(7));
        Assert.Equal(MapType.fire, Config.GetMapDetail(9).mapType);
        Assert.Equal((101, 204), (Config.GetCharacterSpineRedirect(1301), Config.GetCharacterSpineRedirect(204)));
        Assert.False(Config.GetCampaignUpgradeCost(150, CampaignUpgradeType.attack, 3).IsGreaterThanZero());
        Assert.Equal(Config.incomeUpgrades[101].maxLevel, Config.GetCampaignUpgradeMaxLevel(CampaignUpgradeType.income, 150));
        Assert.Equal(1, Config.GetCampaignUpgradeMaxLevel((CampaignUpgradeType)9, 101));
    }

    [Fact]
    public void An_upgrade_costs_its_start_plus_a_step_for_each_level() =>
        Assert.Equal(
            new BigNumber(250f), new CampaignUpgradeCsv { startCost = Unit.Normal(100), costUp = Unit.Normal(50) }.GetCost(3));
}
