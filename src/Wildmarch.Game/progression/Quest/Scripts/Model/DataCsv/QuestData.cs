namespace Quest;

/// <summary>What a quest asks for.</summary>
/// <param name="targetId">A dungeon type, a money type or a full level, for the kinds that need one.</param>
/// <param name="requireNumber">The progress that completes the quest.</param>
public record struct QuestData(QuestType questType, int targetId, int requireNumber);
