using DailyCheckin;

namespace Cheat;

/// <summary>Sets how many days have been checked in.</summary>
public sealed class CheatDailyCheckin : CheatValueWidget
{
    protected override void Apply(int value) =>
        PlayerService.DailyCheckinService.CheatTotalDayCheckin(Math.Clamp(value, 0, DailyCheckinService.LAST_DAY));
}
