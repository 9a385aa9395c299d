/*
 * Shows the VIP packs with a countdown to the next daily reset. The table is read once in
 * OnCreate, while ShowToday redraws countdown and cells on opening and again when new_day arrives.
 */
namespace VipPack;

/// <summary>The VIP packs, and the time until their counts start again.</summary>
public sealed class ModalVipPack : Modal
{
    public required TimeRemainUI timeRemainUI;
    public required List<VipPackElement> listVipPackElements;
    public required Button btnClose;

    private List<VipPackConfigCsv> dataCsv = [];
    private TimeSpan _remainTime;

    private static VipPackService Service => PlayerService.VipPackService;

    protected override void OnCreate()
    {
        dataCsv = Service.GetVipPackConfigData();
        btnClose.Clicked += OnClickClose;

        // After the service has started the counts again.
        this.Sub(MessageId.new_day, ShowToday, MessagePriority.LOWEST);
    }

    protected override void Initialize(object?[] args)
    {
        // Must precede ShowToday, or the window could draw the previous day's counts and
        // countdown.
        Service.CheckRefreshNewDay();
        ShowToday();
        Service.OnOpenModalVipPack();
        this.LogOpening();
    }

    private void ShowToday()
    {
        StartCountTime();
        LoadVipPacks();
    }

    private void StartCountTime()
    {
        _remainTime = Service.GetRemainTimeToRefreshNewDay();
        timeRemainUI.InitData(_remainTime);
    }

    private void LoadVipPacks()
    {
        // Zip stops at the shorter list: with 3 cells and 2 rows the third cell is not
        // initialised. Rows arrive in ordinal order of their product ids.
        foreach (var (cell, row) in listVipPackElements.Zip(dataCsv))
            cell.Init(row);
    }

    private void OnClickClose() => UIService.CloseModal(Transform);
}
