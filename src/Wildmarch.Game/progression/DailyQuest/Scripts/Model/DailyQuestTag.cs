namespace DailyQuest;

/// <summary>The cloud field names of the daily quests.</summary>
public static class DailyQuestTag
{
    public const string DAILY_QUEST = "daily_quest";
    public const string TIME_REFRESH_NEW_DAY = "time_refresh_new_day";
}
