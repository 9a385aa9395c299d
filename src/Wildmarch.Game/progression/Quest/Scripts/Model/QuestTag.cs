namespace Quest;

/// <summary>The cloud field names of a quest.</summary>
public static class QuestTag
{
    public const string QUEST_ID = "quest_id";
    public const string QUEST_PROGRESS = "quest_progress";
    public const string QUEST_STATE = "quest_state";
}
