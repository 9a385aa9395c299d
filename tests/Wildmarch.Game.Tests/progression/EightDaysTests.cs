/*
 * Plays eight days in a row as a returning player would, doing a daily quest, the check-in and the
 * diary each day before the clock moves on. Eight days go one past the diary's last day and into
 * the calendar's second week, so both ends are covered. Each step checks its badge before and
 * after, which only works if the step before left nothing claimable behind. The day ends with
 * ClosePopups, so the next one starts from the bare main menu.
 */
using DailyCheckin;
using DailyQuest;
using Diary;
using Quest;
using static Notification.ShowNotificationType;

namespace Wildmarch.Game.Tests;

/// <summary>The quests, the calendar and the diary together, day after day.</summary>
public sealed class EightDaysTests : QuestTest
{
    [Fact]
    public void A_player_who_returns_for_eight_days_finds_each_day_new()
    {
        for (var day = 1; day <= 8; day++)
        {
            DoADailyQuest();
            CheckIn(day);
            // The diary has seven days, so on day 8 it is visited again as day 7, with every quest
            // already done.
            DoTheDiary(Math.Min(day, DiaryConstant.LAST_DAY));

            // Some nights pass with the game running, some with it closed.
            if (day % 2 == 0)
                PassDays(1);
            else
                Game.Relaunch(() => Game.Clock.Advance(TimeSpan.FromDays(1)));
            ClosePopups();
        }

        // Seven days of ten quests, one point each.
        Assert.Equal(70, Book.DiaryPoint);
        Assert.All(Book.GetDiaryBonusRewardMap().Keys, id => Assert.True(Book.CheckBonusRewardClaimed(id)));
    }

    private void DoADailyQuest()
    {
        // Runs before anything is published that day, so progress carried over from yesterday
        // would show here.
        Assert.All(
            Daily.GetAllPlayerQuests().Values,
            quest => Assert.Equal((0, QuestState.doing), (quest.QuestProgress, quest.QuestState)));
        Assert.Equal(none, DotOn(Menu.dailyQuestBtn));
        // Four towers finish one daily quest, which therefore sorts first and is the row claimed
        // below.
        this.Pub(MessageId.tower_die, 4);
        Assert.Equal(normal, DotOn(Menu.dailyQuestBtn));

        var window = OpenList<ModalDailyQuest>(Menu.dailyQuestBtn);
        Game.Tap(window.Rows.First().View.claimBtn);
        Game.Tap(window.btnClose);
        Assert.Equal(none, DotOn(Menu.dailyQuestBtn));
    }

    private void CheckIn(int day)
    {
        Assert.Equal(normal, DotOn(Menu.dailyCheckinBtn));
        var window = OpenList<ModalDailyCheckin>(Menu.dailyCheckinBtn);
        // The window shows one week of seven cells at a time: day 7 is cell 6, and day 8 is cell 0
        // of the second week.
        var cell = window.dailyCheckinElements[(day - 1) % 7];
        Assert.Equal($"Day {day}", cell.dayText.Text);
        Assert.Equal((day == 8, false), (window.previousBtn.Object.IsActive, window.nextBtn.Object.IsActive));

        Game.Tap(cell.btnCheckin);
        CloseRewards();
        Assert.Equal(ads, DotOn(Menu.dailyCheckinBtn));
        Game.Tap(cell.btnCheckinAd);
        Game.WatchAd();
        CloseRewards();
        Assert.Equal(none, DotOn(Menu.dailyCheckinBtn));

        if (day == 8)
        {
            Game.Tap(window.previousBtn);
            // Paging back refills the same cells, so the cell that read Day 8 now reads Day 1.
            Assert.Equal(("Day 1", true), (cell.dayText.Text, window.nextBtn.Object.IsActive));
        }
        Game.Tap(window.closeBtn);
        ClosePopups();
    }

    private void DoTheDiary(int daysOpen)
    {
        Assert.Equal(daysOpen * 10, Book.GetAllPlayerQuests().Count);
        // The list is fixed here, before quests are finished and claimed, because its count
        // decides the badge expected below and whether there is anything to claim.
        var open = Book.GetAllPlayerQuests().Values.Where(quest => quest.QuestState != QuestState.done).ToList();
        open.ForEach(Finish);
        Assert.Equal(open.Count > 0 ? normal : none, DotOn(Menu.diaryBtn));

        var window = OpenList<ModalDiary>(Menu.diaryBtn);
        Assert.Equal(daysOpen, window.dayQuestBtn.Count(tab => !tab.lockGo.IsActive));
        Assert.Equal(daysOpen < DiaryConstant.LAST_DAY, window.desTxtFooter.IsActive);
        if (open.Count > 0)
            ClaimTheDay(window, daysOpen);
        Game.Tap(window.btnClose);
        Assert.Equal(none, DotOn(Menu.diaryBtn));
    }

    private void ClaimTheDay(ModalDiary window, int day)
    {
        Game.Tap(window.dayQuestBtn[day - 1].clickBtn);
        Game.Tap(window.btnClaimAll);
        CloseRewards();
        // Claim-all leaves the quests behind advertisements. Each pass watches one advertisement,
        // and the badge leaves ads when none of them remains.
        while (DotOn(Menu.diaryBtn) == ads)
        {
            // The list is laid out anew after a claim; only then is the first row the next
            // claimable quest.
            WaitForRows();
            Game.Tap(window.Rows.First().View.claimAdBtn);
            Game.WatchAd();
        }
        // The day's last point has reached a milestone.
        Game.Tap(window.btnClaimAll);
    }
}
