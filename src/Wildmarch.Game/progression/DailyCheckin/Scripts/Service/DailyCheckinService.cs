/*
 * Moves each day from NOT_YET through CHECKIN and CHECKIN_ADS to CLAIMED, in a collection that is
 * saved after each change. CheckRefreshNewDay opens the next day, run by the new-day message or by
 * the window as it opens. OnCheckin then pays that day, and OnCheckinByAds pays it again. Both end
 * in Pay, which stores the new status before it publishes the message on which the cells redraw.
 */
using Notification;

namespace DailyCheckin;

/// <summary>The calendar of daily rewards. A day opens on the date after a check-in; missed days are not caught up.</summary>
public sealed class DailyCheckinService : PlayerServiceBase<PlayerDailyCheckinCollection>
{
    public const int LAST_DAY = 99;

    private readonly DailyCheckinData _dailyCheckinConfigData = LoadResourceService.LoadCsv<DailyCheckinData>();

    public DailyCheckinService()
    {
        // The collection has to be loaded first, because AddLoop reads it. The table field is
        // filled before the constructor's body runs, so NewCollection can already use it.
        CreateOrLoadPlayerCollection();
        AddLoop();
        this.Sub(MessageId.new_day, CheckRefreshNewDay);
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_daily_checkin;

    public bool ShowPopup => Collection.ShowPopup;

    private Dictionary<int, CheckinStatus> Days => Collection.PlayerDailyCheckin;

    /// <summary>
    /// Days are taken strictly in order: with 3 days checked in, the next is 4, however many dates
    /// have passed.
    /// </summary>
    private int NextDay => Collection.TotalDayCheckin + 1;

    public int GetTotalDayCheckin() => Collection.TotalDayCheckin;

    /// <summary>The number of whole weeks checked in.</summary>
    public int GetGapWeek() => Collection.TotalDayCheckin / DailyCheckinData.DAYS_OF_WEEK;

    /// <summary>
    /// A day without an entry counts as NOT_YET, the enum's zero value.
    /// </summary>
    public CheckinStatus GetCheckinStatus(int day) => Days.GetValueOrDefault(day);

    public SortedList<int, DailyCheckinCsv> GetDailyCheckinData() => _dailyCheckinConfigData.DailyCheckinConfigData;

    public SortedList<int, DailyCheckinCsv> GetDailyCheckinLoopData() => _dailyCheckinConfigData.DailyCheckinLoopConfigData;

    /// <summary>
    /// Asks whether a day stands open now; the overload with a time asks only whether the date has
    /// moved on since then.
    /// </summary>
    public bool CanCheckin() => Days.ContainsValue(CheckinStatus.CHECKIN);

    public bool CanCheckin(DateTime lastTimeCheckin) => TimeService.IsOnNewDay(lastTimeCheckin);

    public bool CanCheckinByAds() => Days.ContainsValue(CheckinStatus.CHECKIN_ADS);

    /// <summary>
    /// A day still waiting for its second reward counts as checked in, so this can be true while
    /// CanCheckinByAds is true as well.
    /// </summary>
    public bool AlreadyCheckinAllDay() => !Days.ContainsValue(CheckinStatus.NOT_YET) && !CanCheckin();

    public void OpenPopupCheckin()
    {
        Collection.ShowPopup = false;
        SavePlayerCollection();
    }

    /// <summary>
    /// Runs its loop once per player, guarded by the saved flag. If the first table ends at day 7,
    /// it adds days 8 to 99. TryAdd leaves the status of a day that is already there untouched. An
    /// empty first table would make Max throw.
    /// </summary>
    public void AddLoop()
    {
        if (Collection.IsAddLoop)
            return;
        for (var day = GetDailyCheckinData().Keys.Max() + 1; day <= LAST_DAY; day++)
            Days.TryAdd(day, CheckinStatus.NOT_YET);
        Collection.IsAddLoop = true;
        SavePlayerCollection();
    }

    /// <summary>
    /// Does nothing once day 99 is checked in, as there is no entry for day 100. Calling it again
    /// while a day is open marks the same day again, since neither NextDay nor the last check-in
    /// time has moved; this is why missed dates do not pile up.
    /// </summary>
    public void CheckRefreshNewDay()
    {
        if (!Days.ContainsKey(NextDay) || !CanCheckin(Collection.LastTimeCheckin))
            return;
        Days[NextDay] = CheckinStatus.CHECKIN;
        // Stays set until OpenPopupCheckin clears it, which the window calls when it is shown.
        Collection.ShowPopup = true;
        PushNotification();
        SavePlayerCollection();
    }

    /// <summary>The free check-in. It tests the day's number only: the window offers it once the day is open.</summary>
    public ResultCodeWithRewards OnCheckin(int day)
    {
        if (_dailyCheckinConfigData.GetDayCheckinConfig(day) is not (true, var row) || day > NextDay)
            return new ResultCodeWithRewards().WithLogicCode(LogicCode.DAY_CHECKIN_INVALID);
        // With 3 days checked in, day 5 was refused above as invalid, day 3 is refused here as
        // already done, and day 4 goes on.
        if (day < NextDay)
            return new ResultCodeWithRewards().WithLogicCode(LogicCode.ALREADY_CHECKIN);
        // Has to come before Pay, because TimeOfCheckin looks for the CHECKIN status that Pay
        // overwrites. If the last check-in was on the 10th and the clock reads the 10th again, the
        // open day is booked at the midnight after it.
        Collection.LastTimeCheckin = TimeOfCheckin(day);
        Collection.TotalDayCheckin++;
        return Pay(day, row, CheckinStatus.CHECKIN_ADS);
    }

    /// <summary>Pays a checked-in day a second time, after an advertisement.</summary>
    public ResultCodeWithRewards OnCheckinByAds(int day) =>
        _dailyCheckinConfigData.GetDayCheckinConfig(day) is (true, var row)
        && day <= NextDay && GetCheckinStatus(day) == CheckinStatus.CHECKIN_ADS
            ? Pay(day, row, CheckinStatus.CLAIMED)
            : new ResultCodeWithRewards().WithLogicCode(LogicCode.DAY_CHECKIN_INVALID);

    /// <summary>
    /// Moves the count, and with it NextDay; the days' statuses and the last check-in time stay as
    /// they are.
    /// </summary>
    public void CheatTotalDayCheckin(int number)
    {
        Collection.TotalDayCheckin = number;
        SavePlayerCollection();
    }

    protected override PlayerDailyCheckinCollection NewCollection() => new(GetDailyCheckinData());

    private static void PushNotification() =>
        NotificationService.Instance.PushNotification(NotificationType.daily_check_in_claimable);

    /// <summary>An open day uses up a date even if the clock was set back, so winding it to and fro gains nothing.</summary>
    private DateTime TimeOfCheckin(int day) =>
        GetCheckinStatus(day) == CheckinStatus.CHECKIN && !CanCheckin(Collection.LastTimeCheckin)
            ? TimeService.GetNextDayMidNightOfTime(Collection.LastTimeCheckin)
            : TimeService.CurrentTime;

    private ResultCodeWithRewards Pay(int day, DailyCheckinCsv row, CheckinStatus newStatus)
    {
        // Written before the message and the notification below, so that whoever reads the status
        // in answer to them finds the new one.
        Days[day] = newStatus;
        SavePlayerCollection();
        var result = new ResultCodeWithRewards { rewards = row.reward.ToResourceItems() };
        ResourceService.AddAll(result.rewards);
        this.Pub(MessageId.checkin, day);
        PushNotification();
        return result;
    }
}
