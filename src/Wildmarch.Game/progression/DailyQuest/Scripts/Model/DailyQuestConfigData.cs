/*
 * Turns the loaded rows into a map sorted by id and answers lookups from it. The map is empty
 * until ConvertDailyQuestData has run.
 */
namespace DailyQuest;

/// <summary>The table of the daily quests.</summary>
public sealed class DailyQuestConfigData
{
    public SortedList<int, DailyQuestCsv> dailyQuestsMap = [];
    public DailyQuestCsv[] _needConvertDailyQuestData = [];

    public void ConvertDailyQuestData() => dailyQuestsMap = _needConvertDailyQuestData.ToSortedMap(row => row.id);

    public List<DailyQuestCsv> GetAllDailyQuestData() => [.. dailyQuestsMap.Values];

    /// <summary>
    /// Does not look at the found flag, so the id should be one from the table.
    /// </summary>
    public bool IsDailyQuestAd(int questId) => GetDailyQuestData(questId).data.questAd;

    public (bool found, DailyQuestCsv data) GetDailyQuestData(int questId) => dailyQuestsMap.FindRow(questId);
}
