using Quest;

namespace DailyQuest;

/// <summary>One of the quests of every day.</summary>
public sealed class DailyQuestCsv : QuestCsv;
