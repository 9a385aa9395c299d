namespace TimeManager;

/// <summary>Display texts of spans, and Unix times.</summary>
public static class TimeExtension
{
    /// <summary>02:05 or 01:00:00; from one day on 26:03:04, or with <paramref name="showDays"/> the days first.</summary>
    public static string ToStringForDisplay(this TimeSpan time, bool showDays = false)
    {
        var minutesAndSeconds = $"{time.Minutes:00}:{time.Seconds:00}";
        if (showDays && time.Days >= 1)
            return $"{LocalizeService.GetLocalizedString(LocalizeConstant.X_DAY, time.Days)} {time.Hours:00}:{minutesAndSeconds}";
        return time.TotalHours >= 1 ? $"{(long)time.TotalHours:00}:{minutesAndSeconds}" : minutesAndSeconds;
    }

    public static long TimeInSeconds(this DateTime time, long delta = 0) =>
        (time - TimeConstant.TimeBase).Ticks / TimeSpan.TicksPerSecond + delta;

    public static long TimeInMilliseconds(this DateTime time, long delta = 0) =>
        (time - TimeConstant.TimeBase).Ticks / TimeSpan.TicksPerMillisecond + delta;
}
