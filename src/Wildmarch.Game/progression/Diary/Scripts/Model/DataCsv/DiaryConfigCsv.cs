/*
 * Holds a day's quests as loaded and, once InitData has run, also as a map sorted by id.
 */
namespace Diary;

/// <summary>One day of the diary.</summary>
public sealed class DiaryConfigCsv
{
    public int day;
    public DiaryQuestCsv[] diaryQuests = [];

    [CsvColumnIgnore]
    public SortedList<int, DiaryQuestCsv> diaryQuestMap { get; private set; } = [];

    public void InitData() => diaryQuestMap = diaryQuests.ToSortedMap(row => row.id);
}
