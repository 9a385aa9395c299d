/*
 * Checks quest rows and yields a readable message for each broken rule. It works lazily, as the
 * caller enumerates, and one row can give several messages.
 */
using Quest;

namespace Wildmarch.Content;

/// <summary>The rules that a table of quests has to keep.</summary>
public static class QuestTables
{
    public static IEnumerable<string> FindFaults(IEnumerable<QuestCsv> rows)
    {
        HashSet<int> ids = [];
        foreach (var row in rows)
        {
            // Add returns false for an id already seen, so the message comes at the repeat, not at
            // the first use.
            if (!ids.Add(row.id))
                yield return $"quest {row.id}, column id: the id is used twice";
            if (QuestHelper.CreateAndGetQuest(row.questData.questType) is null)
                yield return $"quest {row.id}, column quest_type: there is no kind {row.questData.questType}";
            if (row.questData.requireNumber < 1)
                yield return $"quest {row.id}, column require_number: it must be 1 or more";
        }
    }
}
