/*
 * Checks what makes each kind of quest progress, by binding records to quest rows with
 * QuestHelper.InitQuests and then publishing game messages or changing the player's state. Most
 * tests use Bind, which creates a single quest, and compare its progress and state through
 * Standing. Some kinds count messages from the moment of binding, others also read what the player
 * has already reached. The remaining tests cover descriptions, binding twice and the order of the
 * list.
 */
using Dungeon;
using Quest;
using static Quest.QuestState;
using static Quest.QuestType;

namespace Wildmarch.Game.Tests;

/// <summary>What each kind of quest counts.</summary>
public sealed class QuestKindTests : QuestTest
{
    private const QuestMessageId Scope = QuestMessageId.main_quest_update;

    /// <summary>
    /// A number as payload is the amount to count, and without a payload the message counts as 1.
    /// The dungeon row passes which dungeon was won, and matches because Bind's default target 0 is
    /// the gem dungeon.
    /// </summary>
    [Theory]
    [InlineData(enter_battle, MessageId.campaign_enter_battle, null, 1)]
    [InlineData(kill_tower, MessageId.tower_die, 2, 2)]
    [InlineData(destroy_mine, MessageId.mine_despawn, null, 1)]
    [InlineData(upgrade_character, MessageId.ally_upgrade_level, null, 1)]
    [InlineData(summon_card, MessageId.card_summon_success, 2, 2)]
    [InlineData(summon_ball, MessageId.ball_summon_success, 2, 2)]
    [InlineData(summon_card_total, MessageId.card_summon_success, 2, 2)]
    [InlineData(summon_ball_total, MessageId.ball_summon_success, 2, 2)]
    [InlineData(clear_dungeon_x_times, MessageId.dungeon_win_game, DungeonType.gem_dungeon, 1)]
    public void A_counting_kind_fills_to_its_target_and_then_falls_silent(
        QuestType type, MessageId message, object? payload, int step)
    {
        var quest = Bind(type, required: 3);
        var announcements = 0;
        // Subscribed after binding, so only changes caused by the messages below are counted.
        this.Sub(Scope, () => announcements++);

        this.Pub(message, payload);
        Assert.Equal((step, doing), Standing(quest));

        for (var more = 0; more < 5; more++)
            this.Pub(message, payload);
        Assert.Equal((3, done_not_claim), Standing(quest));
        // Steps of 1 reach 3 after three messages; steps of 2 go to 2 and then stop at 3. The rest
        // of the six messages must announce nothing.
        Assert.Equal(step == 1 ? 3 : 2, announcements);
    }

    [Fact]
    public void Money_and_dungeon_quests_count_only_their_target_and_survive_a_fortune()
    {
        var gold = Bind(collect_money, required: 1000, (int)MoneyType.gold);
        var dungeon = Bind(clear_dungeon_x_times, required: 1, (int)DungeonType.gold_dungeon);

        PlayerService.MoneyService.AddMoney(MoneyType.gem, 500);
        PlayerService.MoneyService.AddMoney(MoneyType.gold, 900);
        this.Pub(MessageId.dungeon_win_game, DungeonType.gem_dungeon);
        // The gems and the gem dungeon's win belong to other targets, so only the 900 gold counts.
        Assert.Equal((900, 0), (gold.QuestProgress, dungeon.QuestProgress));

        PlayerService.MoneyService.AddMoney(MoneyType.gold, 2_000_000_000);
        Assert.Equal((1000, done_not_claim), Standing(gold));
    }

    [Fact]
    public void Only_the_totals_take_up_earlier_summons()
    {
        // The summons are made before any quest is bound. The gems are added first so that they
        // can be paid for.
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 5000);
        PlayerService.BallService.SummonTen();
        PlayerService.CardService.SummonOne();

        Assert.Equal((0, doing), Standing(Bind(summon_ball, required: 5)));
        // Earlier summons are taken over whole, so progress reads 10 although 5 were required.
        Assert.Equal((10, done_not_claim), Standing(Bind(summon_ball_total, required: 5)));
        Assert.Equal((1, doing), Standing(Bind(summon_card_total, required: 5)));
    }

    [Fact]
    public void A_goal_is_met_at_a_stroke_or_at_binding()
    {
        var (age, depth) = (Bind(reach_full_level, required: 1, target: 305), Bind(reach_dungeon_level, required: 4));
        Advance(age: 4, dungeonLevel: 3);
        // The dungeon goal has no partial progress: it stays at 0 although the description already
        // shows the level reached as 3/4.
        Assert.Equal((0, 0), (age.QuestProgress, depth.QuestProgress));
        Assert.Equal("Reach Gem Dungeon level 3/4", depth.QuestBase!.GetDescription());

        Advance(age: 5, dungeonLevel: 6);

        // The level has passed the goal, 6 against 4, but progress is set to the required 4.
        Assert.Equal([(1, done_not_claim), (4, done_not_claim)], [Standing(age), Standing(depth)]);
        // Both goals here are already met, so binding alone completes them without any message.
        Assert.Equal(done_not_claim, Bind(reach_full_level, required: 1, target: 301).QuestState);
        Assert.Equal(done_not_claim, Bind(reach_dungeon_level, required: 5).QuestState);

        void Advance(int age, int dungeonLevel)
        {
            // The state is changed before the win is published, so a quest that reacts to the
            // message reads the new level.
            PlayerService.CampaignService.CheatTimeLineAndAge(age, 3);
            PlayerService.DungeonService.CheatDungeonLevel(DungeonType.gem_dungeon, dungeonLevel);
            this.Pub(MessageId.dungeon_win_game, DungeonType.gem_dungeon);
        }
    }

    [Fact]
    public void Finished_daily_quests_are_counted_at_the_next_claim()
    {
        var quest = Bind(clear_daily_quest, required: 2);
        for (var id = 1; id <= 3; id++)
            Finish(Daily.GetPlayerQuest(id));
        // Finishing daily quests is not noticed by itself; the claim below triggers the count. It
        // then finds all three finished ones, claimed or not, and goes past the required 2.
        Assert.Equal((0, doing), Standing(quest));

        Daily.ClaimOneQuest(1);

        Assert.Equal((3, done_not_claim), Standing(quest));
    }

    /// <summary>
    /// The target selects what the text names, such as 1 for Gems. The full-level quest shows no
    /// counter even when progress is asked for.
    /// </summary>
    [Theory]
    [InlineData(kill_tower, 0, false, "Destroy 10 towers")]
    [InlineData(kill_tower, 0, true, "Destroy 0/10 towers")]
    [InlineData(collect_money, 1, false, "Collect 10 Gems")]
    [InlineData(clear_dungeon_x_times, 0, false, "Clear 10 new Gem Dungeon levels")]
    [InlineData(reach_full_level, 305, true, "Reach Timeline 3, Dune Age")]
    public void A_quest_describes_itself(QuestType type, int target, bool showProgress, string text) =>
        Assert.Equal(text, Bind(type, required: 10, target).QuestBase!.GetDescription(showProgress));

    [Fact]
    public void Binding_again_keeps_the_records_and_counts_once()
    {
        List<PlayerQuest> quests = [Record(1, done)];
        Dictionary<int, QuestData> rows = new() { [1] = new(kill_tower, 0, 9), [2] = new(kill_tower, 0, 9) };

        QuestHelper.InitQuests(quests, rows, Scope);
        // The second binding must replace the first subscription; otherwise one tower would count
        // twice for quest 2. The record of quest 2 did not exist and is added by InitQuests, while
        // the claimed quest 1 stays at 0.
        QuestHelper.InitQuests(quests, rows, Scope);
        this.Pub(MessageId.tower_die, 1);

        Assert.Equal([(0, done), (1, doing)], quests.Select(Standing));
    }

    [Fact]
    public void Claimable_quests_sort_first_and_claimed_ones_last()
    {
        List<PlayerQuest> quests = [Record(3, doing), Record(5, done_not_claim), Record(1, done), Record(2, doing)];

        // Claimable 5 comes first, then the running 2 and 3 by id, and the claimed 1 last although
        // its id is the lowest.
        Assert.Equal([5, 2, 3, 1], QuestHelper.GetSortedQuests(quests).Select(quest => quest.QuestId));
    }

    private static PlayerQuest Record(int id, QuestState state) => new() { QuestId = id, QuestState = state };

    private static (int, QuestState) Standing(PlayerQuest quest) => (quest.QuestProgress, quest.QuestState);

    /// <summary>
    /// Starts from an empty dictionary, so InitQuests creates the record under the row's key 1.
    /// Note the order: Bind takes required before target, while QuestData takes target first.
    /// Quests bound by earlier calls keep counting, which lets a test watch two at once.
    /// </summary>
    private static PlayerQuest Bind(QuestType type, int required, int target = 0)
    {
        Dictionary<int, PlayerQuest> quests = [];
        QuestHelper.InitQuests(quests, new Dictionary<int, QuestData> { [1] = new(type, target, required) }, Scope);
        return quests[1];
    }
}
