/*
 * Shows the daily quests, the check-in and the diary with a chosen amount already done.
 * PlayALittle stands in for real battles: it reaches a fixed level, adds gold and publishes the
 * messages that play would send. ShowCalendar and ShowDiary build on it, move the clock by whole
 * days and end with their window open, so the reward shots need only one more tap.
 */
using Campaign;
using DailyCheckin;
using DailyQuest;
using Diary;

namespace Wildmarch.Playtest;

/// <summary>The daily quests, the check-in and the diary.</summary>
internal sealed class QuestShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("quests-daily", game =>
        {
            var menu = PlayALittle(game);
            PlayerService.DailyQuestService.ClaimOneQuest(3);
            game.Tap(menu.dailyQuestBtn);
            game.WaitFor<ModalDailyQuest>();
            game.Run(4);
        }),
        new("quests-checkin", game => ShowCalendar(game, daysDone: 3)),
        new("quests-checkin-last-day", game => ShowCalendar(game, daysDone: 13)),
        new("quests-checkin-reward", game =>
        {
            ShowCalendar(game, daysDone: 3);
            // Picks the first day whose button is active; First throws if there is none.
            game.Tap(Scene.FindAll<DailyCheckinElement>().First(day => day.btnCheckin.Object.IsActive).btnCheckin);
            game.Run(1);
        }),
        new("quests-diary-new", game => ShowDiary(game, daysOpen: 1, points: 0)),
        new("quests-diary", game => ShowDiary(game, daysOpen: 4, points: 33)),
        new("quests-diary-late", game =>
        {
            // Bought before ShowDiary, so the premium milestones claimed in there are claimed with
            // premium in hand.
            PlayerService.DiaryService.OnPurchasePremium();
            ShowDiary(game, daysOpen: 7, points: 61);
        }),
        new("quests-diary-reward", game =>
        {
            ShowDiary(game, daysOpen: 4, points: 33);
            game.Tap(game.WaitFor<ModalDiary>().btnClaimAll);
            game.Run(1);
        }),
    ];

    private static void ShowDiary(GameDriver game, int daysOpen, int points)
    {
        var menu = PlayALittle(game);
        var diary = PlayerService.DiaryService;
        // The first day needs no waiting: daysOpen 4 lets three days pass and daysOpen 1 none.
        for (var day = 1; day < daysOpen; day++)
            game.PassTime(TimeSpan.FromDays(1));
        game.Pub(MessageId.tower_die, 12);
        // Here points is a count of quests, and Take stops early if there are fewer. Each quest
        // gets its progress before it is claimed, and int.MaxValue is as large as any int target
        // can be.
        foreach (var quest in diary.GetAllPlayerQuests().Values.Take(points))
        {
            quest.QuestBase!.UpdateProgress(int.MaxValue);
            diary.ClaimOneQuest(quest.QuestId);
        }
        // Stops one short of the tens reached: 33 points claim milestones 1 and 2, 61 claim 1 to
        // 5, and 0 claim none.
        for (var milestone = 1; milestone < points / 10; milestone++)
        {
            diary.ClaimNormalBonusReward(milestone);
            diary.ClaimPremiumBonusReward(milestone);
        }
        game.Tap(menu.diaryBtn);
        game.Tap(game.WaitFor<ModalDiary>().dayQuestBtn[daysOpen - 1].clickBtn);
        game.Run(6);
    }

    private static void ShowCalendar(GameDriver game, int daysDone)
    {
        var menu = PlayALittle(game);
        // With daysDone 3, days 1 to 3 are checked in and only days 1 and 2 also by ads. The clock
        // moves one day after the loop, not within it.
        for (var day = 1; day <= daysDone; day++)
        {
            PlayerService.DailyCheckinService.OnCheckin(day);
            if (day < daysDone)
                PlayerService.DailyCheckinService.OnCheckinByAds(day);
        }
        game.PassTime(TimeSpan.FromDays(1));
        game.Tap(menu.dailyCheckinBtn);
        game.Run(1);
    }

    private static ScreenMainMenu PlayALittle(GameDriver game)
    {
        var menu = game.ReachAge(timeline: 2, age: 1, level: 26);
        PlayerService.MoneyService.AddMoney(MoneyType.gold, 3400);
        game.Pub(MessageId.tower_die, 5);
        game.Pub(MessageId.ball_summon_success, 10);
        game.Pub(MessageId.card_summon_success, 1);
        for (var run = 0; run < 3; run++)
            game.Pub(MessageId.campaign_enter_battle);
        return menu;
    }
}
