/*
 * Checks the daily quests through the Daily service and through ModalDailyQuest. Progress comes
 * from published game messages, from real actions such as starting a run, or from the Finish
 * helper; claims then move a quest from done_not_claim to done. The set of quests is replaced at
 * midnight, so several tests keep an old record or an open window across that moment. Others
 * relaunch, reload or go through the cloud form to see that progress survives.
 */
using DailyQuest;
using Notification;
using Quest;

namespace Wildmarch.Game.Tests;

/// <summary>The daily quests and their window.</summary>
public sealed class DailyQuestTests : QuestTest
{
    /// <summary>
    /// Quest ids in the daily table. The tests rely on MinesByAd being claimable only through an
    /// advertisement and on Gold asking for 1000.
    /// </summary>
    private const int Battles = 1, Gold = 3, Towers = 4, MinesByAd = 5;

    [Fact]
    public void A_quest_pays_once_and_only_when_it_is_finished()
    {
        var gems = Gems;
        // An unknown id and an unfinished quest are refused with different codes.
        Assert.Equal(LogicCode.DAILY_QUEST_NOT_HAVE_DATA, Daily.ClaimOneQuest(99).LogicCode);
        Assert.Equal(LogicCode.DAILY_QUEST_NOT_CLAIMABLE, Daily.ClaimOneQuest(Battles).LogicCode);

        Finish(Daily.GetPlayerQuest(Battles));
        Assert.True(Daily.ClaimOneQuest(Battles).IsSuccess);
        Game.Relaunch();

        Assert.Equal(LogicCode.DAILY_QUEST_NOT_CLAIMABLE, Daily.ClaimOneQuest(Battles).LogicCode);
        Assert.Equal(gems + Daily.GetDailyQuestData(Battles).data.reward.resourceValue, Gems);
    }

    [Fact]
    public void A_real_run_counts_and_progress_outlives_a_relaunch_and_a_reload()
    {
        Game.StartRun();
        Game.Relaunch();
        Assert.Equal(1, Daily.GetPlayerQuest(Battles)!.QuestProgress);

        Daily.ReloadPlayerCollection();
        this.Pub(MessageId.campaign_enter_battle);

        // Exactly 2 shows that the reloaded record listens once: a lost subscription would leave
        // 1, a doubled one would give 3.
        Assert.Equal(2, Daily.GetPlayerQuest(Battles)!.QuestProgress);
    }

    [Fact]
    public void Midnight_starts_afresh_and_a_clock_set_back_does_not()
    {
        var yesterdays = Daily.GetPlayerQuest(Towers)!;
        Game.PassTime(Daily.GetRemainTimeToRefreshNewDay());
        this.Pub(MessageId.tower_die, 2);
        // The new day brings new records. The one fetched before midnight must no longer listen,
        // so it stays at 0 while its successor counts both towers.
        Assert.Equal((0, 2), (yesterdays.QuestProgress, Daily.GetPlayerQuest(Towers)!.QuestProgress));

        Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(-3)));
        // Three days back and three forward end on the same date, so the quests must not have been
        // renewed on the way.
        PassDays(3);

        Assert.Equal(2, Daily.GetPlayerQuest(Towers)!.QuestProgress);
    }

    [Fact]
    public void The_badge_tells_a_free_claim_from_one_behind_an_advertisement()
    {
        Finish(Daily.GetPlayerQuest(MinesByAd));
        Assert.Equal(ShowNotificationType.ads, DotOn(Menu.dailyQuestBtn));

        Finish(Daily.GetPlayerQuest(Battles));
        // A free claim outranks one behind an advertisement, and the badge falls back to ads once
        // the free one is taken.
        Assert.Equal(ShowNotificationType.normal, DotOn(Menu.dailyQuestBtn));

        Daily.ClaimOneQuest(Battles);
        Assert.Equal(ShowNotificationType.ads, DotOn(Menu.dailyQuestBtn));

        PlayerService.AdsService.OnPurchaseRemoveAds();
        // With advertisements removed, the same unclaimed MinesByAd quest now counts as a free
        // claim.
        Assert.Equal(ShowNotificationType.normal, Daily.GetDailyQuestCanClaim());
    }

    [Fact]
    public void The_window_follows_progress_and_claims_with_and_without_an_advertisement()
    {
        Finish(Daily.GetPlayerQuest(MinesByAd));
        var window = OpenList<ModalDailyQuest>(Menu.dailyQuestBtn);
        Assert.Equal([5, 1, 2, 3, 4, 6, 7], window.Rows.Select(row => row.QuestId));

        Game.Tap(window.Rows.First().View.claimAdBtn);
        Game.SkipAd();
        // A skipped advertisement must not pay, and the quest stays claimable, which lets the next
        // tap try again.
        Assert.Equal(QuestState.done_not_claim, Daily.GetPlayerQuest(MinesByAd)!.QuestState);
        Game.Tap(window.Rows.First().View.claimAdBtn);
        Game.WatchAd();
        WaitForRows();

        var gold = window.Rows.Single(row => row.QuestId == Gold).View;
        Assert.False(gold.claimBtn.Interactable);
        PlayerService.MoneyService.AddMoney(MoneyType.gold, 1200);
        // The row was fetched before the money came, so it has to update in place. 1200 gold is
        // shown as 1000 because progress stops at the target.
        Assert.Equal("1000/1000", gold.questProgressTxt.Text);
        Game.Tap(gold.claimBtn);

        // Claimed quests go to the end in order of id, not of claiming: 5 was claimed before 3 but
        // stands after it.
        Assert.Equal([1, 2, 4, 6, 7, 3, 5], window.Rows.Select(row => row.QuestId));
    }

    [Fact]
    public void An_open_window_turns_to_the_new_quests_at_midnight()
    {
        Finish(Daily.GetPlayerQuest(Gold));
        var window = OpenList<ModalDailyQuest>(Menu.dailyQuestBtn);
        Assert.True(window.Rows.First().View.claimBtn.Interactable);

        PassMidnight();
        WaitForRows();

        // The finished but unclaimed Gold quest is gone with its day, so no row may offer a claim.
        Assert.DoesNotContain(window.Rows, row => row.View.claimBtn.Interactable);
        Assert.StartsWith("23:59:", window.newDayTimeCount.timeRemain.Text);
    }

    [Fact]
    public void The_cloud_form_keeps_the_quests()
    {
        this.Pub(MessageId.tower_die, 2);
        var saves = SaveLoadService.Instance.GetSaveLoadHolder(PlayerCollectionName.player_daily_quest);

        SaveLoadOnlineModule.SaveToFirestore($"{Daily.CollectionName}", "someone", saves.SnapshotFromDevice!);
        // The save is not awaited, so a few steps run before the record is read back.
        Game.Step(5);
        Game.Await(saves.LoadOnline("someone"));

        var record = saves.GetSnapshot<PlayerDailyQuestCollection>(fromOnline: true)!;
        Assert.Equal((TimeService.TodayMidnight, 7), (record.TimeRefreshNewDay, record.DailyQuests.Count));
        Assert.Equal((2, QuestState.doing), (record.DailyQuests[Towers].QuestProgress, record.DailyQuests[Towers].QuestState));
    }
}
