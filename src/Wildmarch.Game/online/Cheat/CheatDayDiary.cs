namespace Cheat;

/// <summary>Sets how many days of the diary are open; the first always is.</summary>
public sealed class CheatDayDiary : CheatValueWidget
{
    protected override void Apply(int value) => PlayerService.DiaryService.OnCheatĐayDiary(Math.Max(value, 1));
}
