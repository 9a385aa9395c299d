namespace Quest;

/// <summary>The life of a quest, which never goes back.</summary>
public enum QuestState
{
    doing = 1,
    done_not_claim = 2,
    done = 3,
}
