/*
 * Hands the number carried by each tower_die message to UpdateProgress as the step.
 */
namespace Quest;

/// <summary>Counts the towers destroyed.</summary>
public sealed class QuestKillTower : QuestBase
{
    public override QuestType QuestType => QuestType.kill_tower;

    protected override void RegisterEvents() => Listen<int>(MessageId.tower_die, UpdateProgress);
}
