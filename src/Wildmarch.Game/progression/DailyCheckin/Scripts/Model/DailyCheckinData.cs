/*
 * Holds the calendar's two tables and finds the row that pays a given day. The convert methods
 * turn the raw rows into maps keyed by day, and until they run the maps are empty.
 */
namespace DailyCheckin;

/// <summary>The calendar: a first week of its own, then one week that repeats.</summary>
public sealed class DailyCheckinData
{
    public const int DAYS_OF_WEEK = 7;

    public SortedList<int, DailyCheckinCsv> DailyCheckinConfigData = [];
    public SortedList<int, DailyCheckinCsv> DailyCheckinLoopConfigData = [];
    public DailyCheckinCsv[] _needConvertConfigData = [];
    public DailyCheckinCsv[] _needConvertLoopConfigData = [];

    public void ConvertDailyCheckinData() => DailyCheckinConfigData = _needConvertConfigData.ToSortedMap(row => row.day);

    public void ConvertDailyCheckinLoopData() =>
        DailyCheckinLoopConfigData = _needConvertLoopConfigData.ToSortedMap(row => row.day);

    public (bool found, DailyCheckinCsv data) GetDayCheckinConfig(int day)
    {
        // Folds the day into 1 to 7: day 9 gives 2, and day 14 leaves remainder 0, which becomes
        // 7.
        var loopDay = day % DAYS_OF_WEEK == 0 ? DAYS_OF_WEEK : day % DAYS_OF_WEEK;
        // The first table is asked with the unfolded day and wins over the repeating week.
        return DailyCheckinConfigData.TryGetValue(day, out var row) ? (true, row) : DailyCheckinLoopConfigData.FindRow(loopDay);
    }
}
