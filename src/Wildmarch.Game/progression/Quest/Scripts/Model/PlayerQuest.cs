/*
 * Holds the id, progress and state that are saved for a quest, beside the live kind that fills
 * them from game messages. QuestHelper binds a kind through ChangeQuestBase, and that kind then
 * writes back through UpdateQuestProgress and ToQuestState.
 */
using System.Text.Json.Serialization;

namespace Quest;

/// <summary>The saved progress of one quest.</summary>
public class PlayerQuest : IFirestoreDeserialize
{
    [CloudField(QuestTag.QUEST_ID)]
    public int QuestId { get; set; }

    [CloudField(QuestTag.QUEST_PROGRESS)]
    public int QuestProgress { get; set; }

    [CloudField(QuestTag.QUEST_STATE)]
    public QuestState QuestState { get; set; }

    /// <summary>The kind that counts for this record; none until its owner has bound it.</summary>
    [JsonIgnore]
    public QuestBase? QuestBase { get; private set; }

    public void InitData(int questId, int questProgress, QuestState questState)
    {
        (QuestId, QuestProgress, QuestState) = (questId, questProgress, questState);
        // Filling the record anew unbinds it, so a kind must be bound again before messages count.
        ChangeQuestBase(null);
    }

    public void ChangeQuestBase(QuestBase? questBase)
    {
        // The old kind must drop its subscriptions first, or it would go on writing to this record
        // beside the new one.
        QuestBase?.Dispose();
        QuestBase = questBase;
    }

    public void ToQuestState(QuestState newQuestState) => QuestState = newQuestState;

    public void UpdateQuestProgress(int newProgress) => QuestProgress = newProgress;

    public void Deserialize(Dictionary<string, object?> data) => InitData(
        FirestoreUtils.ToInt(data, QuestTag.QUEST_ID),
        FirestoreUtils.ToInt(data, QuestTag.QUEST_PROGRESS),
        (QuestState)FirestoreUtils.ToInt(data, QuestTag.QUEST_STATE));
}
