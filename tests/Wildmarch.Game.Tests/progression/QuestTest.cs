using DailyCheckin;
using DailyQuest;
using Diary;
using Notification;
using Quest;

namespace Wildmarch.Game.Tests;

/// <summary>A test of a player who has just come far enough for the daily quests, the check-in and the diary.</summary>
public abstract class QuestTest : GameTest
{
    protected QuestTest()
    {
        Game.ReachAge(timeline: 1, age: 5, level: 20);
        ClosePopups();
    }

    protected static DailyQuestService Daily => PlayerService.DailyQuestService;
    protected static DailyCheckinService Checkin => PlayerService.DailyCheckinService;
    protected static DiaryQuestService Book => PlayerService.DiaryService;

    protected static void Finish(PlayerQuest? quest) => quest!.QuestBase!.UpdateProgress(int.MaxValue);

    /// <summary>The dot that a button of the main menu really shows.</summary>
    protected static ShowNotificationType DotOn(Button button)
    {
        var badge = Scene.FindAll<NotificationObject>().Single(badge => badge.Transform.Parent == button.Transform);
        if (badge.normalNotificationObject.IsActiveSelf)
            return ShowNotificationType.normal;
        return badge.adsNotificationObject.IsActiveSelf ? ShowNotificationType.ads : ShowNotificationType.none;
    }

    protected T OpenList<T>(Button button) where T : Window
    {
        Game.Tap(button);
        WaitForRows();
        return Game.WaitFor<T>();
    }

    /// <summary>Rows pop in one after another, and cannot be tapped before.</summary>
    protected void WaitForRows() => Game.Run(1.5f);

    /// <summary>Closing one of the menu's popups brings up the next; gives all that were shown.</summary>
    protected List<Modal> ClosePopups()
    {
        List<Modal> shown = [];
        for (Game.Run(0.5f); Game.FindWindow<Modal>() is { } popup; Game.Run(0.5f))
        {
            shown.Add(popup);
            Game.Await(UIService.CloseModalAsync(popup.Transform, playAnim: false));
        }
        return shown;
    }

    protected void PassDays(int days) => Game.PassTime(TimeSpan.FromDays(days));

    /// <summary>Moves the clock on to the next midnight, and plays until the game has seen the new day.</summary>
    protected void PassMidnight() => Game.PassTime(TimeService.NextDayMidNight - TimeService.CurrentTime);

    protected void AssertToast(string key) =>
        Game.RunUntil(() => Game.VisibleTexts.Contains(Text(key)));
}
