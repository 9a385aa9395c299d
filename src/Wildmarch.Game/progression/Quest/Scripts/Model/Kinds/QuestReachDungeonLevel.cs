/*
 * Compares the level reached in the target dungeon with the required one, when the data is set and
 * after each dungeon win.
 */
using Dungeon;

namespace Quest;

/// <summary>Completes at a stroke once a dungeon has been opened up to the required level.</summary>
public sealed class QuestReachDungeonLevel : QuestBase
{
    private DungeonType _dungeonType;

    public override QuestType QuestType => QuestType.reach_dungeon_level;

    private int LevelReached => PlayerService.DungeonService.GetLevelReached(_dungeonType);

    public override string GetDescription(bool showProgress = true) => Describe(_dungeonType, LevelReached, showProgress);

    protected override void RegisterEvents() => Listen(MessageId.dungeon_win_game, CheckReached);

    protected override void TriggerAfterInitData()
    {
        // Must come before CheckReached, which looks up the level of this dungeon type.
        _dungeonType = (DungeonType)QuestData.targetId;
        CheckReached();
    }

    private void CheckReached()
    {
        // With 5 required, level 4 leaves the progress alone, and level 5 or above sets it to 5.
        if (IsDoing && LevelReached >= QuestData.requireNumber)
            UpdateProgressCustom(QuestData.requireNumber);
    }
}
