/*
 * Checks the diary: its days of ten quests, the points they give, the normal and premium
 * milestones bought with those points, and the window that shows them. Most tests first gather
 * points with Earn, which finishes and claims open quests, and then claim milestones through the
 * Book service or by tapping ModalDiary. Days open one at a time as the clock moves, so a test
 * that needs second-day quests must pass a day first. The last tests check the imported quest
 * table, its fault report and the diary's own countdown.
 */
using Diary;
using Notification;
using Quest;
using Wildmarch.Content;
using Wildmarch.Playtest;
using static Diary.RewardStatus;

namespace Wildmarch.Game.Tests;

/// <summary>The diary's days, milestones and window.</summary>
public sealed class DiaryTests : QuestTest
{
    /// <summary>
    /// Quest ids in the diary table. Ids 1 to 10 belong to day one, so 11 does not exist for the
    /// player until day two opens.
    /// </summary>
    private const int Battles = 1, Evolutions = 2, MinesByAd = 9, SecondDayBattles = 11;

    [Fact]
    public void Days_open_one_at_a_time_and_count_from_their_opening()
    {
        this.Pub(MessageId.campaign_enter_battle);
        Assert.Null(Book.GetPlayerQuest(SecondDayBattles));

        // Three days away open only day two. Going back two days and forward again returns to the
        // same date and must open nothing more.
        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(3)));
        this.Pub(MessageId.campaign_enter_battle);
        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(-2)));
        PassDays(2);

        Assert.Equal((2, 20), (Book.DayOpen, Book.GetAllPlayerQuests().Count));
        // The first battle came before day two opened, so only quest 1 counts both battles and
        // quest 11 starts from its opening.
        Assert.Equal((2, 1), (Book.GetPlayerQuest(Battles)!.QuestProgress, Book.GetPlayerQuest(SecondDayBattles)!.QuestProgress));
    }

    [Fact]
    public void A_quest_pays_its_reward_and_its_point_once()
    {
        var gems = Gems;
        // A quest of an unopened day has no record, which is a different refusal from the one for
        // a quest already claimed.
        Assert.Equal(LogicCode.DIARY_QUEST_NOT_HAVE_DATA, Book.ClaimOneQuest(SecondDayBattles).LogicCode);

        Earn(points: 1);
        Game.Relaunch();

        Assert.Equal(LogicCode.DIARY_QUEST_NOT_CLAIMABLE, Book.ClaimOneQuest(Battles).LogicCode);
        Assert.Equal((gems + 20, 1), (Gems, Book.DiaryPoint));
    }

    [Fact]
    public void Milestones_need_their_points_and_the_premium_ones_their_track()
    {
        // The first milestone needs 10 points, so 9 is the last total that must be refused.
        Earn(points: 9);
        Assert.Equal(LogicCode.NOT_ENOUGH_QUEST_DIARY_COMPLETE, Book.ClaimNormalBonusReward(1).LogicCode);
        Earn(points: 1);
        Assert.Equal(LogicCode.MUST_PURCHASE_PREMIUM, Book.ClaimPremiumBonusReward(1).LogicCode);
        Book.OnPurchasePremium();
        // Read after the quests have paid, so that the 100 gems below come from the two milestones
        // alone.
        var gems = Gems;

        Assert.True(Book.ClaimNormalBonusReward(1).IsSuccess);
        Assert.True(Book.ClaimPremiumBonusReward(1).IsSuccess);
        Game.Relaunch();

        Assert.Equal(LogicCode.REWARD_CLAIMED, Book.ClaimNormalBonusReward(1).LogicCode);
        Assert.Equal(LogicCode.REWARD_CLAIMED, Book.ClaimPremiumBonusReward(1).LogicCode);
        Assert.Equal(LogicCode.NOT_ENOUGH_QUEST_DIARY_COMPLETE, Book.ClaimPremiumBonusReward(2).LogicCode);
        Assert.Equal(gems + 100, Gems);
    }

    [Fact]
    public void Claim_all_leaves_advertisement_quests_and_the_milestone_it_has_just_reached()
    {
        Assert.Equal(LogicCode.NO_DIARY_QUEST_CAN_CLAIM, Book.ClaimAllQuest().LogicCode);
        // Eight points from day one and the two second-day quests make exactly 10, so it is
        // claim-all itself that reaches the first milestone.
        Earn(points: 8);
        PassDays(1);
        foreach (var id in new[] { MinesByAd, SecondDayBattles, SecondDayBattles + 1 })
            Finish(Book.GetPlayerQuest(id));
        var gems = Gems;

        Book.ClaimAllQuest();
        Assert.Equal((10, gems + 40, can_claim), (Book.DiaryPoint, Gems, Book.GetStatusRewardDiary(1)));
        // MinesByAd is finished but left unclaimed, and the badge shows ads for it even though the
        // milestone can already be claimed.
        Assert.Equal(ShowNotificationType.ads, DotOn(Menu.diaryBtn));

        Book.ClaimAllQuest();
        // The second call takes the milestone. The premium reward has its points and reads
        // can_claim, yet without the purchased track it gives claim-all nothing to do.
        Assert.Equal((claimed, can_claim), (Book.GetStatusRewardDiary(1), Book.GetStatusRewardPremiumDiary(1)));
        Assert.False(Book.CanClaimAll());
    }

    [Fact]
    public void The_window_changes_only_to_open_days_and_moves_a_claimed_quest_to_the_end()
    {
        // With one day passed the first two tabs are open and the third is still locked, which the
        // taps below rely on.
        PassDays(1);
        Finish(Book.GetPlayerQuest(Evolutions));
        var window = OpenList<ModalDiary>(Menu.diaryBtn);
        Assert.True(PlayerService.TutorialService.FirstTimeShowDiary);
        Assert.True(window.dayQuestBtn[0].notiGo.IsActive);

        Game.Tap(window.Rows.First().View.claimBtn);
        Assert.Equal(Evolutions, window.Rows.Last().QuestId);
        Assert.False(window.Rows.Last().View.claimBtn.Object.IsActive || window.dayQuestBtn[0].notiGo.IsActive);

        Game.Tap(window.dayQuestBtn[2].clickBtn);
        AssertToast(LocalizeConstant.DAY_NOT_UNLOCKED);
        // Tapping the locked tab only shows a toast; the rows remain those of day one.
        Assert.Equal(Battles, window.Rows.First().QuestId);
        Game.Tap(window.dayQuestBtn[1].clickBtn);
        Assert.Equal(SecondDayBattles, window.Rows.First().QuestId);
    }

    [Fact]
    public void An_open_window_opens_the_next_day_at_midnight()
    {
        var window = OpenList<ModalDiary>(Menu.diaryBtn);
        Assert.True(window.dayQuestBtn[1].lockGo.IsActive);

        PassMidnight();
        Game.Tap(window.dayQuestBtn[1].clickBtn);
        WaitForRows();

        Assert.False(window.dayQuestBtn[1].lockGo.IsActive);
        Assert.Equal(SecondDayBattles, window.Rows.First().QuestId);
        Assert.StartsWith("23:59:", window.newDayTimeCount.timeRemain.Text);
    }

    [Fact]
    public void The_window_opens_on_whole_rows_with_each_lock_on_its_own_tab()
    {
        var window = OpenList<ModalDiary>(Menu.diaryBtn);

        // A label with a vertical cutting mask is partly hidden by the edge of its list. Selecting
        // the texts makes a failure name the labels that were cut.
        Assert.Empty(Game.VisibleLabels.Where(label => GameDriver.CuttingMask(label, Axis.Vertical) is not null)
            .Select(label => label.Text));
        var locked = window.dayQuestBtn.Where(tab => tab.lockGo.IsActive).ToList();
        Assert.Equal(DiaryConstant.LAST_DAY - 1, locked.Count);
        Assert.All(locked, tab =>
        {
            var (lockArea, tabArea, title) = (((UiRect)tab.lockGo.Transform).Bounds, tab.Rect.Bounds, tab.title.Rect.Bounds);
            // An intersection as large as the lock itself means the lock lies wholly inside its
            // tab.
            Assert.Equal(lockArea.Size, lockArea.Intersect(tabArea).Size);
            // Both sides must be above zero to count as an overlap, so a lock that merely touches
            // the title passes.
            Assert.False(lockArea.Intersect(title) is { Width: > 0, Height: > 0 });
        });
    }

    [Fact]
    public void Stones_claim_or_preview_and_their_markers_follow()
    {
        Earn(points: 10);
        var window = OpenList<ModalDiary>(Menu.diaryBtn);
        var marker = Scene.Find<DiaryMineStoneController>()!.diaryMineStones[0];
        var normal = Scene.Find<DiaryRewardMineStoneController>()!.diaryRewardMineStones;
        var premium = Scene.Find<DiaryRewardPremiumMineStoneController>()!.diaryRewardPremiumMineStones[0];
        // The fill is not proportional to the points: 10 of 70 would be about 0.143, but the bar
        // stands at 0.04.
        Assert.Equal(0.04f, window.imgFillProgress.FillAmount, 3);

        Game.Tap(normal[0].claimBtn);
        Assert.Same(marker.spriteClaimed, marker.statusImg.Sprite);
        Game.Tap(premium.claimBtn);
        AssertToast("logic_code_70");
        // The normal stone is already claimed and the premium one is still behind its purchase, so
        // claim-all has nothing left to take.
        Assert.False(window.btnClaimAll.Interactable);

        Game.Tap(Scene.Find<DiaryPremiumButton>()!.purchaseBtn);
        Game.Tap(window.btnClaimAll);
        Assert.Equal((true, false), (premium.claimedGo.IsActive, premium.lockGo.IsActive));

        // The last milestone is far from reached with 10 points, so its button opens a preview
        // instead of claiming.
        Game.Tap(normal[^1].claimBtn);
        Assert.Contains(Game.Windows, shown => shown.ResourceKey.Contains("preview"));
    }

    [Fact]
    public void The_table_uses_every_kind_and_its_quests_fill_the_bar()
    {
        var quests = DiaryTables.Import().GetAllDiaryQuestData().Values;

        Assert.Equal(Enum.GetValues<QuestType>(), quests.Select(row => row.questData.questType).Distinct().Order());
        // Each quest is worth one point, so the number of quests is also the full length of the
        // bar.
        Assert.Equal(quests.Count, Book.GetMaxPoint());
        Assert.Equal(1, ModalDiary.ConvertPointToFillAmount(quests.Count), 3);
        // A quest that counts finished daily quests may not ask for more of them than one day
        // offers.
        Assert.All(
            quests.Where(row => row.questData.questType == QuestType.clear_daily_quest),
            row => Assert.InRange(row.questData.requireNumber, 1, Daily.GetAllPlayerQuests().Count));
    }

    [Fact]
    public void Every_fault_of_a_table_is_reported()
    {
        var table = DiaryTables.Import();
        // Cutting off the last day creates a new array, assigned to both the table and days, so
        // the edits below land in the table under test.
        var days = table._needConvertDiaryConfigData = table._needConvertDiaryConfigData[..^1];
        days[0].diaryQuests[0].questData.questType = (QuestType)13;
        days[1].diaryQuests[0].id = 2;
        table._needConvertDiaryBonusRewardPremiumData[0].questRequired++;

        // Exactly four faults are expected, in this order: the unknown quest type, the id that
        // repeats 2, the missing seventh day and the premium milestone that was shifted by one.
        Assert.Collection(
            DiaryTables.FindFaults(table),
            fault => Assert.StartsWith("quest 1, column quest_type", fault),
            fault => Assert.StartsWith("quest 2, column id", fault),
            fault => Assert.StartsWith("day 7", fault),
            fault => Assert.StartsWith("premium milestones", fault));
    }

    [Fact]
    public void The_diarys_countdown_gets_nothing_back_from_a_clock_set_back_while_running_or_closed()
    {
        Game.PassTime(TimeSpan.FromDays(20) + TimeSpan.FromHours(5));
        ClosePopups();
        var left = Countdown();
        Assert.InRange(left, TimeSpan.FromDays(7), TimeSpan.FromDays(8));

        Game.SetClock(TimeSpan.FromDays(-19));
        // The lower bound allows a minute for opening and closing the window; the upper bound
        // fails if setting the clock back returns any time.
        Assert.InRange(Countdown(), left - TimeSpan.FromMinutes(1), left);
        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(-1)));
        ClosePopups();
        Assert.InRange(Countdown(), left - TimeSpan.FromMinutes(1), left);
    }

    /// <summary>The time left that the window shows.</summary>
    private TimeSpan Countdown()
    {
        var window = OpenList<ModalDiary>(Menu.diaryBtn);
        var left = window.timeRemainUI.RemainTime;
        // Closing the window makes each call read the countdown of a newly opened one.
        Game.Tap(window.btnClose);
        Game.Run(1);
        return left;
    }

    /// <summary>
    /// Finishes and claims the first quests not yet done, each worth one point. Claimed quests are
    /// skipped, so calls add up: Earn(9) and then Earn(1) give 10. It can earn no more than the
    /// open days hold, ten quests for each.
    /// </summary>
    private static void Earn(int points)
    {
        foreach (var quest in Book.GetAllPlayerQuests().Values.Where(quest => quest.QuestState != QuestState.done).Take(points))
        {
            Finish(quest);
            Assert.True(Book.ClaimOneQuest(quest.QuestId).IsSuccess);
        }
    }
}
