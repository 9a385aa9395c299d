namespace DailyCheckin;

/// <summary>What one day of the calendar pays; its cell shows the first item.</summary>
public sealed class DailyCheckinCsv
{
    public int day;
    public ResourceItemCsv2[] reward = [];
}
