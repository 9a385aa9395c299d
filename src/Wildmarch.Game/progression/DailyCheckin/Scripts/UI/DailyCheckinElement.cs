/*
 * Shows one day and passes its clicks to the check-in service. The window calls Init with a day
 * and its row, and SetStatus then derives what is visible from the service's status. A claim does
 * not redraw the cell directly: the service publishes the check-in message, and the cell with that
 * day answers it.
 */
using Ads;
using Preview;

namespace DailyCheckin;

/// <summary>One day of the calendar's page.</summary>
public sealed class DailyCheckinElement : UiBehaviour
{
    /// <summary>
    /// Seconds between the new-day message and the redraw, so the cell does not depend on the
    /// service's handler running before its own.
    /// </summary>
    private const float NEW_DAY_DELAY = 2;

    /// <summary>The cell's position on a page, from 1.</summary>
    public required int id;

    public required Label dayText;
    public required SceneObject claimedGo;
    public required SceneObject lockGo;
    public required SceneObject openGo;
    public required SceneObject iconAds;
    public required Button btnCheckin;
    public required Button btnPreview;
    public required ButtonAd btnCheckinAd;
    public required SceneObject rewardsArea;
    public required ModuleItemReward rewardExample;

    /// <summary>
    /// Null until the first Init, which is why the preview click tests it.
    /// </summary>
    private DailyCheckinCsv? _dailyCheckin;
    private int _day;

    private static DailyCheckinService Service => PlayerService.DailyCheckinService;

    /// <summary>
    /// Called again whenever the page turns, so one cell stands for many days. The day counts
    /// through the whole calendar while the row may come from the repeating week: cell 2 on the
    /// second page gets day 9 with the row of day 2. The row needs at least one reward, as the
    /// first is read without a check.
    /// </summary>
    public void Init(int day, DailyCheckinCsv row)
    {
        (_day, _dailyCheckin) = (day, row);
        dayText.Text = LocalizeService.Numbered(LocalizeConstant.DAY, day);
        rewardsArea.SetActive(true);
        rewardExample.InitData(row.reward[0].ToResourceItem());
        SetStatus();
    }

    protected override void OnCreate()
    {
        btnPreview.Clicked += OnClickPreviewReward;
        btnCheckin.Clicked += OnClickCheckin;
        btnCheckinAd.SetOnClickWatchAd(OnClickCheckinAds, AdPlacementType.daily_checkin);
        this.Sub(MessageId.checkin, (int day) => OnCheckinSuccess(day));
        this.Sub(MessageId.new_day, () => ResetOnNewDay().Forget());
    }

    /// <summary>
    /// Each status shows its own set: NOT_YET the preview and the lock, CHECKIN the free button and
    /// the open mark, CHECKIN_ADS the advertisement button, CLAIMED the preview and the claimed
    /// mark.
    /// </summary>
    private void SetStatus()
    {
        var status = Service.GetCheckinStatus(_day);
        btnPreview.SetActive(status is CheckinStatus.NOT_YET or CheckinStatus.CLAIMED);
        btnCheckin.SetActive(status == CheckinStatus.CHECKIN);
        openGo.SetActive(status == CheckinStatus.CHECKIN);
        btnCheckinAd.SetActive(status == CheckinStatus.CHECKIN_ADS);
        // Depends only on whether advertisements are removed, not on the day's status.
        iconAds.SetActive(!PlayerService.AdsService.RemoveAdsActive);
        lockGo.SetActive(status == CheckinStatus.NOT_YET);
        claimedGo.SetActive(status == CheckinStatus.CLAIMED);
    }

    private void OnClickPreviewReward()
    {
        if (_dailyCheckin is not null)
            PreviewService.ShowPreviewItem(_dailyCheckin.reward[0].ToResourceItem());
    }

    private void OnClickCheckin() => UIService.ShowClaim(Service.OnCheckin(_day));

    private void OnClickCheckinAds(bool isSuccess)
    {
        // An advertisement that did not succeed changes nothing, so the day keeps its second
        // reward for another try.
        if (isSuccess)
            UIService.ShowClaim(Service.OnCheckinByAds(_day));
    }

    private void OnCheckinSuccess(int day)
    {
        // Each cell hears of each check-in; the others have nothing to redraw.
        if (day == _day)
            SetStatus();
    }

    private async GameTask ResetOnNewDay()
    {
        await Wait.UnscaledSeconds(this, NEW_DAY_DELAY);
        SetStatus();
    }
}
