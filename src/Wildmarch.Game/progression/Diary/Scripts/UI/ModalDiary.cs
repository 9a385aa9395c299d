/*
 * Runs the diary window for one chosen day. Opening it starts the countdowns and selects the first
 * tab; choosing a tab stores currentDay and calls ReloadData, which redraws the points bar, the
 * claim-all button and that day's quest rows. Claim messages run the same reload, whereas a quest
 * update or a premium purchase refreshes only the button here.
 */
using Quest;

namespace Diary;

/// <summary>The diary: its points and milestones, a tab for each day, and the quests of one day.</summary>
public sealed class ModalDiary : QuestListModal<DiaryQuestElement>
{
    // The bar's lead-in to the first milestone is short, so that the milestones can spread over its whole length.
    private const int LEAD_IN_POINTS = 10;
    private const float LEAD_IN_FILL_PER_POINT = 0.004f;
    private const float FILL_PER_POINT = 0.016f;

    public required List<DiaryDayButton> dayQuestBtn;
    public required TimeRemainUI timeRemainUI;
    public required SceneObject desTxtFooter;
    public required Button btnClaimAll;
    public required Image imgFillProgress;
    public required Label progressTxt;

    private int currentDay;

    private static DiaryQuestService Service => PlayerService.DiaryService;

    /// <summary>
    /// Two slopes that meet at 10 points: 10 points fill 10 * 0.004 = 0.04, and 30 points fill 0.04
    /// + 20 * 0.016 = 0.36. The bar is full at 70 points, 0.04 + 60 * 0.016 = 1.
    /// </summary>
    public static float ConvertPointToFillAmount(int point) =>
        Math.Min(point, LEAD_IN_POINTS) * LEAD_IN_FILL_PER_POINT + Math.Max(point - LEAD_IN_POINTS, 0) * FILL_PER_POINT;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.diary_quest_claimed, ReloadData);
        this.Sub(MessageId.diary_claimed_all, ReloadData);
        this.Sub(MessageId.diary_normal_reward_claim, ReloadData);
        this.Sub(MessageId.diary_premium_reward_claim, ReloadData);
        this.Sub(MessageId.diary_purchase_premium, SetStatusCanClaimAllBtn);
        this.Sub(QuestMessageId.diary_quest_update, SetStatusCanClaimAllBtn);
        btnClaimAll.Clicked += OnClickClaimAll;

        // After the service has opened the new day.
        this.Sub(MessageId.new_day, OnNewDay, MessagePriority.LOWEST);
        foreach (var tab in dayQuestBtn)
            tab.InitData(OnClickDailyQuest);
    }

    protected override void Initialize(object?[] args)
    {
        StartCountdowns();
        // The list must hold at least one tab, or the index throws.
        OnClickDailyQuest(dayQuestBtn[0]);
        this.LogOpening();
    }

    protected override void OnEntered()
    {
        base.OnEntered();
        PlayerService.TutorialService.OnFirstTimeShowDiary();
    }

    private void StartCountdowns()
    {
        timeRemainUI.InitData(Service.GetRemainTime(), showDay: true);
        // On the last day nothing more will open, so the footer is hidden and its countdown is not
        // started.
        var hasNextDay = Service.DayOpen < DiaryConstant.LAST_DAY;
        desTxtFooter.SetActive(hasNextDay);
        if (hasNextDay)
            newDayTimeCount.InitData(Service.GetRemainTimeToRefreshNewDay());
    }

    private void OnNewDay()
    {
        StartCountdowns();
        ReloadData();
    }

    private void OnClickDailyQuest(DiaryDayButton btn)
    {
        // currentDay is 0 until a first choice, so opening on day 1 passes. Tapping the tab
        // already shown neither reloads nor scrolls.
        if (btn.day == currentDay)
            return;
        // A locked day gives only a toast; the selected tab and currentDay stay as they were.
        if (btn.day > Service.DayOpen)
        {
            UIService.ShowToastNotification(LocalizeService.GetLocalizedString(LocalizeConstant.DAY_NOT_UNLOCKED));
            return;
        }
        foreach (var tab in dayQuestBtn)
            tab.SetActive(tab == btn);
        // Set before the reload, which reads it to choose the quests.
        currentDay = btn.day;
        ReloadData();
        ScrollToFirstRow();
    }

    private void ReloadData()
    {
        LoadProgress();
        SetStatusCanClaimAllBtn();
        ShowQuests(Service.GetAllPlayerQuestsFollowDay(currentDay));
    }

    private void LoadProgress()
    {
        imgFillProgress.FillAmount = ConvertPointToFillAmount(Service.DiaryPoint);
        progressTxt.Text = $": <color=#ff9600>{Service.DiaryPoint}</color>/{Service.GetMaxPoint()}";
    }

    private void SetStatusCanClaimAllBtn() => btnClaimAll.Interactable = Service.CanClaimAll();

    private void OnClickClaimAll() => UIService.ShowRefusal(Service.ClaimAllQuest());
}
