/*
 * Adds progress on each dungeon win whose type matches the quest's target and ignores wins in
 * other dungeons.
 */
using Dungeon;

namespace Quest;

/// <summary>Counts the wins that open a new level of one dungeon.</summary>
public sealed class QuestClearDungeonXTimes : QuestBase
{
    private DungeonType _dungeonType;

    public override QuestType QuestType => QuestType.clear_dungeon_x_times;

    public override string GetDescription(bool showProgress = true) =>
        Describe(_dungeonType, PlayerQuest.QuestProgress, showProgress);

    protected override void RegisterEvents() => Listen(MessageId.dungeon_win_game, (DungeonType won) =>
    {
        if (won == _dungeonType)
            UpdateProgress();
    });

    /// <summary>
    /// Until this runs the field holds the enum's default, which the listener would compare
    /// against.
    /// </summary>
    protected override void TriggerAfterInitData() => _dungeonType = (DungeonType)QuestData.targetId;
}
