/*
 * The dungeon service's rules are tested without playing a run: the daily keys, keys from
 * advertisements, the reward for a win and the choice of level. Each test calls the service
 * directly, moves the clock or relaunches where a day or a save matters, and then compares the
 * held keys and gems with the selected and reached levels. The last test sends the saved record
 * through its cloud form and back.
 */
using Dungeon;
using Wildmarch.Playtest;
using static Dungeon.DungeonType;

namespace Wildmarch.Game.Tests;

/// <summary>The dungeons' keys and levels.</summary>
public sealed class DungeonServiceTests : GameTest
{
    private static DungeonService Service => PlayerService.DungeonService;
    private static (int Selected, int Reached) Levels =>
        (Service.GetLevelSelected(gem_dungeon), Service.GetLevelReached(gem_dungeon));

    [Fact]
    public void A_new_player_gets_two_keys_once()
    {
        Assert.True(Service.CanEnterDungeon(gem_dungeon).IsSuccess);
        Assert.Equal(2, Keys);

        // Two wins spend both keys, and the relaunch must not hand out the starting pair again.
        Service.OnWinGemDungeon();
        Service.OnWinGemDungeon();
        Game.Relaunch();

        Assert.Equal(LogicCode.NOT_ENOUGH_RESOURCES, Service.CanEnterDungeon(gem_dungeon).LogicCode);
    }

    /// <summary>
    /// The refresh fills up to 2 and is no reset: 1 becomes 2, while 5 stays 5.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void A_new_day_tops_the_keys_up_and_never_takes_any(int held, int afterwards)
    {
        // The first call settles today's refresh, so the second, on the same day, must leave the
        // balance set in between.
        Service.CheckRefreshNewDay();
        SetBalance(MoneyType.gem_dungeon_key, held);
        Service.CheckRefreshNewDay();
        Assert.Equal(held, Keys);

        Game.PassTime(Service.GetRemainTimeToRefreshNewDay());

        Assert.Equal(afterwards, Keys);
        // A full day is left again, which shows that the next refresh was moved on when this one
        // took place.
        Assert.InRange(Service.GetRemainTimeToRefreshNewDay().TotalHours, 23.9, 24);
    }

    [Fact]
    public void Advertisements_give_two_keys_a_day_for_each_dungeon()
    {
        // The calls run from left to right and 0 means success, so the third watch for the gem
        // dungeon is the refused one. The gold dungeon has its own count and still accepts.
        Assert.Equal(
            [0, 0, LogicCode.DUNGEON_WATCHED_AD_REACHED_LIMIT, 0],
            [Watch(gem_dungeon), Watch(gem_dungeon), Watch(gem_dungeon), Watch(gold_dungeon)]);
        // Two starting keys and one for each of the three accepted advertisements; the refused one
        // adds nothing.
        Assert.Equal(5, Keys);

        Game.PassTime(TimeSpan.FromDays(1));

        Assert.Equal(0, Watch(gem_dungeon));

        static int Watch(DungeonType type) => Service.OnWatchedAdEnterDungeon(type).LogicCode;
    }

    /// <summary>
    /// Winning at the highest level reached, 5 of 5, opens 6 and selects it. Replaying 3 of 5 moves
    /// nothing, and 30 is the last level.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 6, 6)]
    [InlineData(3, 5, 3, 5)]
    [InlineData(30, 30, 30, 30)]
    public void A_win_trades_a_key_for_the_reward_and_only_a_first_win_opens_a_level(
        int selected, int reached, int toSelected, int toReached)
    {
        CampaignStage.SelectDungeonLevel(selected);
        Service.CheatDungeonLevel(gem_dungeon, reached);
        // The expected gems are worked out before the win, while the selection still points at the
        // level being played.
        var (gems, unlocks) = (Gems + Service.GetCurrentSelectedGemDungeonReward()!.ResourceBigNumber.GetValueInInteger(), 0);
        this.Sub(MessageId.dungeon_win_game, () => unlocks++);

        Service.OnWinGemDungeon();
        Game.Relaunch();

        Assert.Equal((toSelected, toReached), Levels);
        // The message counts opened levels, not wins: one for the first row and none for the
        // others. The key is spent in every row.
        Assert.Equal((1, gems, toReached - reached), (Keys, Gems, unlocks));
    }

    [Fact]
    public void The_selection_stays_within_the_levels_reached()
    {
        Service.CheatDungeonLevel(gem_dungeon, 2);
        // With levels 1 and 2 reached, stepping back from 1 and forward from 2 must both stay
        // where they are.
        foreach (var (next, selected) in new[] { (false, 1), (true, 2), (true, 2), (false, 1) })
        {
            Service.OnSelectDungeon(next, gem_dungeon);
            Assert.Equal((selected, 2), Levels);
        }
    }

    [Fact]
    public void The_record_survives_its_cloud_form()
    {
        // Each number differs from the others and from its default, so a field lost or swapped on
        // the way would show.
        var gold = new PlayerDungeon { DungeonType = gold_dungeon, LevelReached = 7, LevelSelected = 4, WatchedAdsNumber = 2 };
        var record = new PlayerDungeonCollection
        {
            TimeRefreshNewDay = TimeService.NextDayMidNight,
            Dungeons = { [gold_dungeon] = gold },
        };

        var copy = DocumentSnapshot.Of(record).ConvertTo<PlayerDungeonCollection>();

        Assert.Equal(record.TimeRefreshNewDay, copy.TimeRefreshNewDay);
        Assert.Equivalent(gold, copy.Dungeons[gold_dungeon]);
    }
}
