namespace DailyCheckin;

/// <summary>The state of one day of the calendar.</summary>
public enum CheckinStatus
{
    NOT_YET = 0,

    /// <summary>Open for the free check-in.</summary>
    CHECKIN = 1,

    /// <summary>Checked in; an advertisement pays the reward once more.</summary>
    CHECKIN_ADS = 2,

    CLAIMED = 3,
}
