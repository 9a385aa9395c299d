/*
 * Fixes the steps that TimeUpdateService ticks by and the epoch from which TimeExtension counts
 * Unix time.
 */
namespace TimeManager;

/// <summary>Constants of time, in seconds.</summary>
public static class TimeConstant
{
    public const float TIME_SCALE_DEFAULT = 1f;
    public const float TIME_STEP_IN_GAME = 0.25f;
    public const float TIME_STEP_REAL_TIME = 1f;
    public const int SECONDS_OF_ONE_DAY = 86400;
    public const float TIME_TO_SYNC = 3600f;

    public static readonly DateTime TimeBase = DateTime.UnixEpoch;
}
