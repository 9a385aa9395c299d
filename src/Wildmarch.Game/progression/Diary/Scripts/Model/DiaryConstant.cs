namespace Diary;

/// <summary>The length of the diary.</summary>
public static class DiaryConstant
{
    public const int LAST_DAY = 7;

    /// <summary>Only the window counts these down: the diary never ends.</summary>
    public const int COUNTDOWN_DAYS = 28;
}
