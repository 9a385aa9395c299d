/*
 * Draws one day's tab with its title, a lock and a dot for claimable quests. Claims refresh only
 * the dot, while enabling the tab or a new day reloads the lock and title too.
 */
namespace Diary;

/// <summary>The tab of one day of the diary.</summary>
public sealed class DiaryDayButton : SelectableTab<DiaryDayButton>
{
    public required int day;
    public required Label title;
    public required SceneObject lockGo;
    public required SceneObject notiGo;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.diary_quest_claimed, LoadNoti);
        this.Sub(MessageId.diary_claimed_all, LoadNoti);

        // After the service has opened the new day.
        this.Sub(MessageId.new_day, Reload, MessagePriority.LOWEST);
    }

    protected override void OnEnable() => Reload();

    private void Reload()
    {
        SetUpBtn();
        LoadNoti();
    }

    private void SetUpBtn()
    {
        // With DayOpen at 3, tabs 1 to 3 are open and tab 4 stays locked.
        lockGo.SetActive(PlayerService.DiaryService.DayOpen < day);
        title.Text = LocalizeService.Numbered(LocalizeConstant.DAY, day);
    }

    private void LoadNoti() => notiGo.SetActive(PlayerService.DiaryService.CanClaimQuestFollowDay(day));
}
