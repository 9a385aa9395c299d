namespace Quest;

/// <summary>Leads the player to where a quest is done.</summary>
public sealed class QuestDirectionService
{
    /// <summary>No kind of quest has such a place, so this completes at once.</summary>
    public GameTask GoToDirection(QuestType questType) => GameTask.Completed;
}
