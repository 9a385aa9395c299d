namespace DailyCheckin;

/// <summary>How far the player has come in the calendar.</summary>
public sealed class PlayerDailyCheckinCollection() : BasePlayerCollection
{
    public PlayerDailyCheckinCollection(SortedList<int, DailyCheckinCsv> firstDays) : this() =>
        PlayerDailyCheckin = firstDays.Keys.ToDictionary(day => day, _ => CheckinStatus.NOT_YET);

    /// <summary>The number of free check-ins, which is also the last day checked in.</summary>
    public int TotalDayCheckin { get; set; }

    public DateTime LastTimeCheckin { get; set; } = DateTime.UnixEpoch;

    public Dictionary<int, CheckinStatus> PlayerDailyCheckin { get; set; } = [];

    /// <summary>The main menu should open the window by itself.</summary>
    public bool ShowPopup { get; set; }

    /// <summary>The days after the first week have been added.</summary>
    public bool IsAddLoop { get; set; }
}
