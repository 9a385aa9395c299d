/*
 * Keeps the day's quests by id together with the midnight of their reset. The same quests have a
 * second form for the cloud, converted on reading and writing.
 */
using System.Text.Json.Serialization;
using Quest;

namespace DailyQuest;

/// <summary>Today's quests.</summary>
public sealed class PlayerDailyQuestCollection : BasePlayerCollection
{
    public Dictionary<int, PlayerQuest> DailyQuests { get; set; } = [];

    /// <summary>The midnight that began the day of the last reset.</summary>
    [CloudField(DailyQuestTag.TIME_REFRESH_NEW_DAY)]
    public DateTime TimeRefreshNewDay { get; set; }

    [JsonIgnore, CloudField(DailyQuestTag.DAILY_QUEST)]
    public Dictionary<string, object?> DailyQuestsInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(DailyQuests);
        // The keys are rebuilt from each record's own QuestId, not taken from the cloud's field
        // names.
        set => DailyQuests = new(FirestoreUtils.ConvertToRecords(value, (PlayerQuest quest) => quest.QuestId));
    }

    /// <summary>
    /// Leaves the day without quests; the service binds the table's rows afterwards.
    /// </summary>
    public void OnNewDayRefresh() => (TimeRefreshNewDay, DailyQuests) = (TimeService.TodayMidnight, []);
}
