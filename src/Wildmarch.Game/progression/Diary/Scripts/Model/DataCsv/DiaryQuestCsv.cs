using Quest;

namespace Diary;

/// <summary>One quest of the diary; its id is unique across all days.</summary>
public sealed class DiaryQuestCsv : QuestCsv;
