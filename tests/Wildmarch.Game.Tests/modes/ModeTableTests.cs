/*
 * Loads the authored tables through LoadResourceService and checks them as data, without playing a
 * level. One test compares row keys with the full levels that the campaign constants span. The
 * layout tests flatten a layout with KindsOf, and FindFaults turns broken rules into texts that
 * name the file and id. The dungeon test works out reachable numbers with Result, which applies
 * the gates through DungeonReader. The tests share only s_neverInLayouts, which none of them
 * changes.
 */
using Campaign;
using Character;
using Dungeon;
using Gameplay;
using Wildmarch.Content;
using Wildmarch.Playtest;
using static Gameplay.GameplayObject;

namespace Wildmarch.Game.Tests;

/// <summary>The rules that the authored campaign, battle and dungeon tables must keep.</summary>
public sealed class ModeTableTests : ServicesTest
{
    /// <summary>The kinds that a manager places by itself, that belong to the dungeon, or that have no behaviour.</summary>
    private static readonly GameplayObject[] s_neverInLayouts =
        [wall, finish_line, dungeon_gem_number, dungeon_gem_finish_line, key_card, key_ball];

    /// <summary>
    /// The second argument of Enumerable.Range is a count, not an end, so the maxima here say how
    /// many timelines and ages there are. Ages vary fastest within a timeline, and that order
    /// matters because the key check compares sequences position by position.
    /// </summary>
    private static IEnumerable<int> AllFullLevels =>
        from timeline in Enumerable.Range(CampaignConstant.TIMELINE_DEFAULT_LEVEL, CampaignConstant.MAX_TIMELINE)
        from age in Enumerable.Range(CampaignConstant.MIN_AGE_ID, CampaignConstant.MAX_AGE_ID)
        select CampaignHelper.GetFullLevel(timeline, age);

    private static CampaignConfigData Config => LoadResourceService.LoadCsv<CampaignConfigData>();

    [Fact]
    public void Every_full_level_has_its_own_row_in_every_table()
    {
        var battle = LoadResourceService.LoadCsv<GameplayConfigData>();
        var stats = LoadResourceService.LoadCsv<CharacterDataConfig>().characterStatsMap;
        IEnumerable<int>[] keys =
        [
            Config.wallMap.Keys, Config.goldDropMap.Keys, Config.fullLevelRewards.Keys, Config.fullLevelRewards_1.Keys,
            Config.characterAttackUpgrades.Keys, Config.characterNumberUpgrades.Keys, Config.characterLevelUpgrades.Keys,
            Config.incomeUpgrades.Keys, battle.effectObjConfig.Keys, battle.cloneHolderFullLevelMultiplierMap.Keys, stats.Keys,
        ];

        // Sequence equality fails on a missing row, on a surplus row and on keys in another order,
        // so adding an age or a timeline means adding a row to each of these tables.
        Assert.All(keys, table => Assert.Equal(AllFullLevels, table));
        Assert.All(stats.Values, row => Assert.Equal([1, 2, 3, 4, 5], row.levelStatMap.Keys));
        // The age cells of the campaign windows take an age's position for its theme.
        Assert.Equal(Enum.GetValues<MapType>(), Enumerable.Range(1, 5).Select(age => Config.GetMapDetail(age).mapType));
    }

    [Fact]
    public void Every_layout_can_be_played_to_an_end()
    {
        (string File, SortedList<int, CampaignSpawnCsv> Layouts)[] sets =
        [
            ("layouts", Config.spawnMap), ("loop_layouts", Config.spawnLoopMap), ("layouts_1", Config.spawnMap_1),
            ("loop_layouts_1", Config.spawnLoopMap_1), ("layouts_2", Config.spawnMap_2),
            ("loop_layouts_2", Config.spawnLoopMap_2),
        ];

        // Index() counts from zero, so the expected id is the position plus one: the first layout
        // of each set must have id 1 and the third id 3. Faults of all six sets are gathered
        // before the assert, so one failure can report several layouts.
        var faults = from set in sets
                     from numbered in set.Layouts.Values.Index()
                     from fault in FindFaults(numbered.Item, numbered.Index + 1)
                     select $"campaign/{set.File}.csv, id {numbered.Item.id}: {fault}";

        Assert.Empty(faults);
    }

    /// <summary>
    /// Takes the excluded kinds and then the kinds used by spawnMap away from the whole enum, and
    /// nothing may be left. A new enum value therefore fails here until a main layout uses it or
    /// s_neverInLayouts lists it; use in a loop layout or a numbered set does not count.
    /// </summary>
    [Fact]
    public void The_main_layouts_use_every_kind_of_object() =>
        Assert.Empty(
            Enum.GetValues<GameplayObject>().Except(s_neverInLayouts).Except(Config.spawnMap.Values.SelectMany(KindsOf)));

    /// <summary>
    /// Plays each level as arithmetic twice: with the best gate of each row the finish value must
    /// be reachable, and above level 10 the second choice must fall short of it. Order() sorts
    /// upwards, so ElementAt(1) is the second smallest result, which is the second best in a row of
    /// three gates. A row with a single gate would make it throw.
    /// </summary>
    [Fact]
    public void Every_gem_dungeon_level_is_winnable_and_later_ones_not_by_second_best_gates()
    {
        var dungeons = LoadResourceService.LoadCsv<DungeonConfigData>();
        Assert.All(
            [
                dungeons.gemDungeonConfigMap.Keys, dungeons.gemDungeonRewardMap.Keys,
                dungeons.goldDungeonConfigMap.Keys, dungeons.goldDungeonRewardMap.Keys,
            ],
            (IList<int> levels) => Assert.Equal(Enumerable.Range(1, 30), levels));
        Assert.All(dungeons.gemDungeonConfigMap.Values, level =>
        {
            // The last row may hold nothing but the finish line, whose value is the number to
            // reach; Result relies on this when it skips that row.
            var finish = Assert.Single(level.spawnData[^1].spawnObjects);
            Assert.Equal(dungeon_gem_finish_line, finish.spawnData.gameplayObject);
            Assert.InRange(finish.value, 1, Result(level, gates => gates.Max()));
            if (level.level > 10)
                Assert.True(Result(level, gates => gates.Order().ElementAt(1)) < finish.value);
        });
    }

    /// <summary>
    /// Carries one number through the rows, from startValue to the row before the finish line. Each
    /// gate of a row is applied to the number so far, and choose picks which result goes on. If the
    /// gates turn 10 into 8, 12 and 20, Max carries on 20 and the second-best rule 12. The choice
    /// is made row by row, not over whole paths.
    /// </summary>
    private static int Result(DungeonGemConfigCsv level, Func<IEnumerable<int>, int> choose) => level.spawnData.SkipLast(1)
        .Aggregate(level.startValue, (number, row) => choose(row.spawnObjects.Select(gate => DungeonReader.Apply(gate, number))));

    /// <summary>
    /// Keeps the order of rows and of the objects within them, so the last element is the last
    /// object of the last row, which the ending rule in FindFaults needs.
    /// </summary>
    private static List<GameplayObject> KindsOf(CampaignSpawnCsv layout) =>
        [.. layout.spawnData.SelectMany(row => row.spawnObjects).Select(entry => entry.gameplayObject)];

    /// <summary>
    /// Evaluates all the rules while the array is built, so a layout without objects throws at
    /// kinds[^1] rather than yielding a fault. Row ids must rise strictly: 1, 2, 2 counts as out of
    /// order just as 2, 1 does.
    /// </summary>
    private static IEnumerable<string> FindFaults(CampaignSpawnCsv layout, int expectedId)
    {
        var kinds = KindsOf(layout);
        var isStand = layout.levelType == CampaignLevelType.special_2;
        // Wood supplies are tied to the stand levels in both directions: a special_2 layout needs
        // at least PATTERN_SUPPLIES of them, and other layouts must have none.
        var woodSupplies = kinds.Count(ManagerModeCampaignSpecialLevelType2.IsWoodSupply);
        (bool IsBroken, string Fault)[] rules =
        [
            (layout.id != expectedId, "the ids have a gap"),
            (kinds.Intersect(s_neverInLayouts).Any(), "holds a kind that is not for layouts"),
            (kinds[^1] != (isStand ? boss : win_gate), "does not end with its boss or its win gate"),
            (layout.levelType == CampaignLevelType.normal && kinds.Contains(boss),
                "a boss would clear the age without the walls"),
            (isStand && woodSupplies < ManagerModeCampaignSpecialLevelType2.PATTERN_SUPPLIES, "has fewer than two wood supplies"),
            (!isStand && woodSupplies > 0, "has wood supplies but no queue for them"),
            (isStand && kinds.Count(kind => kind == projectile_multiply) > CampaignContent.MultiplierGates,
                "has too many multipliers"),
            (layout.spawnData.Zip(layout.spawnData.Skip(1)).Any(rows => rows.First.spawnId >= rows.Second.spawnId),
                "rows out of order"),
        ];
        return rules.Where(rule => rule.IsBroken).Select(rule => rule.Fault);
    }
}
