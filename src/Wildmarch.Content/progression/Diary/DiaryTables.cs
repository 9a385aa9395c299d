/*
 * Reads the diary's three tables and turns them into the maps that the game looks things up in.
 * FindFaults goes over the raw rows first and yields one message for each broken rule, and Import
 * passes these to Tables.Refuse before any conversion.
 */
using Diary;

namespace Wildmarch.Content;

/// <summary>The diary's tables, and the rules that its service relies on.</summary>
public static class DiaryTables
{
    public static DiaryQuestConfigData Import()
    {
        var table = new DiaryQuestConfigData
        {
            _needConvertDiaryConfigData = Tables.Read<DiaryConfigCsv>("diary/quests"),
            _needConvertDiaryBonusRewardData = Tables.Read<DiaryBonusRewardCsv>("diary/milestones"),
            _needConvertDiaryBonusRewardPremiumData = Tables.Read<DiaryBonusRewardCsv>("diary/premium_milestones"),
        };
        Tables.Refuse("diary", FindFaults(table));
        table.ConvertDiaryConfigData();
        table.ConvertDiaryBonusRewardData();
        table.ConvertDiaryBonusRewardPremiumData();
        return table;
    }

    /// <summary>Looks at the authored rows, since the maps hide a row that a later one has replaced.</summary>
    public static IEnumerable<string> FindFaults(DiaryQuestConfigData table)
    {
        var days = table._needConvertDiaryConfigData;
        // The quests of all days are checked as one sequence, so a quest id may not come back on
        // another day either.
        foreach (var fault in QuestTables.FindFaults(days.SelectMany(day => day.diaryQuests)))
            yield return fault;
        // Counting catches both a missing day, with a count of 0, and a repeated one, with 2 or
        // more.
        foreach (var day in Enumerable.Range(1, DiaryConstant.LAST_DAY).Where(day => days.Count(row => row.day == day) != 1))
            yield return $"day {day}: it must have one row";

        var (normal, premium) = (table._needConvertDiaryBonusRewardData, table._needConvertDiaryBonusRewardPremiumData);
        // Order matters as well as the values: ids 1, 2, 4 fail because the third row must have id
        // 3. An empty table is refused too.
        if (normal.Length == 0 || normal.Where((row, index) => row.id != index + 1).Any())
            yield return "milestones, column id: the ids must run from 1 without gaps";
        // Compares length, order and values, so the premium rows also get ids that run from 1. The
        // diary window depends on this, since it places the premium stones by the normal track's
        // milestones.
        if (!normal.Select(row => (row.id, row.questRequired)).SequenceEqual(premium.Select(row => (row.id, row.questRequired))))
            yield return "premium milestones: their ids and points must be those of the normal track";
    }
}
