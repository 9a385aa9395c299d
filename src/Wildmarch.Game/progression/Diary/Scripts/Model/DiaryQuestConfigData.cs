/*
 * Holds the quests of each day and the milestones of the normal and premium tracks. The convert
 * methods build the sorted maps from the raw rows and must run before any lookup. Quests can be
 * read by day, or by id across all days.
 */
namespace Diary;

/// <summary>The quests of the diary's days, and the milestones of its two tracks.</summary>
public sealed class DiaryQuestConfigData
{
    public SortedList<int, DiaryConfigCsv> diaryConfigMap = [];
    public SortedList<int, DiaryBonusRewardCsv> diaryBonusRewardMap = [];
    public SortedList<int, DiaryBonusRewardCsv> diaryBonusRewardPremiumMap = [];
    public DiaryConfigCsv[] _needConvertDiaryConfigData = [];
    public DiaryBonusRewardCsv[] _needConvertDiaryBonusRewardData = [];
    public DiaryBonusRewardCsv[] _needConvertDiaryBonusRewardPremiumData = [];

    public void ConvertDiaryConfigData()
    {
        // The days' own maps must be filled here, because the lookups below read those and not the
        // raw quest arrays.
        foreach (var day in _needConvertDiaryConfigData)
            day.InitData();
        diaryConfigMap = _needConvertDiaryConfigData.ToSortedMap(row => row.day);
    }

    public void ConvertDiaryBonusRewardData() =>
        diaryBonusRewardMap = _needConvertDiaryBonusRewardData.ToSortedMap(row => row.id);

    public void ConvertDiaryBonusRewardPremiumData() =>
        diaryBonusRewardPremiumMap = _needConvertDiaryBonusRewardPremiumData.ToSortedMap(row => row.id);

    /// <summary>Day by day, and within a day by id.</summary>
    public OrderedDictionary<int, DiaryQuestCsv> GetAllDiaryQuestData() =>
        new(diaryConfigMap.Values.SelectMany(day => day.diaryQuestMap).DistinctBy(quest => quest.Key));

    /// <summary>
    /// A day that is not in the table gives an empty list, not an error.
    /// </summary>
    public List<DiaryQuestCsv> GetAllDiaryQuestDataFollowDay(int day) =>
        diaryConfigMap.TryGetValue(day, out var row) ? [.. row.diaryQuestMap.Values] : [];

    /// <summary>
    /// Ignores the found flag, so the id should belong to a quest of the diary.
    /// </summary>
    public bool IsDiaryQuestAd(int questId) => GetDiaryQuestData(questId).data.questAd;

    /// <summary>
    /// Builds the map of all days anew at each call, which matters in a loop. If days 1 and 3 both
    /// held id 5, the row of day 1 would be found, as the first of equal ids is kept.
    /// </summary>
    public (bool found, DiaryQuestCsv data) GetDiaryQuestData(int questId) => GetAllDiaryQuestData().FindRow(questId);
}
