namespace DailyCheckin;

/// <summary>The calendar, a week to a page, up to the current week.</summary>
public sealed class ModalDailyCheckin : Modal
{
    public required List<DailyCheckinElement> dailyCheckinElements;
    public required Label weekText;
    public required Button closeBtn;
    public required Button nextBtn;
    public required Button previousBtn;

    private int _currentTab;
    private int _maxTab;

    private static DailyCheckinService Service => PlayerService.DailyCheckinService;

    protected override void OnCreate()
    {
        closeBtn.Clicked += OnClickClose;
        nextBtn.Clicked += OnClickNext;
        previousBtn.Clicked += OnClickPrevious;

        // Once the calendar has opened the new day, the window that is open already is that day's greeting: closing it must not
        // bring it up again.
        this.Sub(MessageId.new_day, Service.OpenPopupCheckin, MessagePriority.LOWEST);
    }

    protected override void Initialize(object?[] args)
    {
        Service.CheckRefreshNewDay();
        this.LogOpening();
        Service.OpenPopupCheckin();
        _currentTab = _maxTab = Service.GetGapWeek();
        LoadDayElements();
    }

    private void OnClickClose() => UIService.CloseModal(Transform, playAnim: false);

    private void OnClickNext() => TurnTo(_currentTab + 1);

    private void OnClickPrevious() => TurnTo(_currentTab - 1);

    private void TurnTo(int tab)
    {
        _currentTab = Math.Max(0, Math.Min(tab, _maxTab));
        LoadDayElements();
    }

    private void LoadDayElements()
    {
        nextBtn.SetActive(_currentTab < _maxTab);
        previousBtn.SetActive(_currentTab > 0);
        weekText.Text = LocalizeService.GetLocalizedString("checkin_week", _currentTab + 1);
        var rows = _currentTab == 0 ? Service.GetDailyCheckinData() : Service.GetDailyCheckinLoopData();
        foreach (var cell in dailyCheckinElements)
        {
            if (rows.TryGetValue(cell.id, out var row))
                cell.Init(cell.id + _currentTab * DailyCheckinData.DAYS_OF_WEEK, row);
        }
    }
}
