namespace Diary;

/// <summary>The tab of one day of the diary.</summary>
public sealed class DiaryDayButton : UiBehaviour
{
    public required int day;
    public required Button clickBtn;
    public required SceneObject activeObj;
    public required Label title;
    public required SceneObject lockGo;
    public required SceneObject notiGo;

    private Action<DiaryDayButton>? _onClickFunction;

    public void InitData(Action<DiaryDayButton> onClickFunction) => _onClickFunction = onClickFunction;

    public void SetSelected(bool isSelected) => activeObj.SetActive(isSelected);

    protected override void OnCreate()
    {
        clickBtn.Clicked += () => _onClickFunction?.Invoke(this);
        this.Sub(MessageId.diary_quest_claimed, LoadNoti);
        this.Sub(MessageId.diary_claimed_all, LoadNoti);
    }

    protected override void OnEnable()
    {
        SetUpBtn();
        LoadNoti();
    }

    private void SetUpBtn()
    {
        lockGo.SetActive(PlayerService.DiaryService.DayOpen < day);
        title.Text = $"{LocalizeService.GetLocalizedString(LocalizeConstant.DAY)} {day}";
    }

    private void LoadNoti() => notiGo.SetActive(PlayerService.DiaryService.CanClaimQuestFollowDay(day));
}
