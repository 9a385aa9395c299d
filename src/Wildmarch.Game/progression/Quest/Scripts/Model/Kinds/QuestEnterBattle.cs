/*
 * Adds to the quest's progress on each message that a campaign battle was entered.
 */
namespace Quest;

/// <summary>Counts the campaign runs started.</summary>
public sealed class QuestEnterBattle : QuestBase
{
    public override QuestType QuestType => QuestType.enter_battle;

    protected override void RegisterEvents() => Listen(MessageId.campaign_enter_battle, () => UpdateProgress());
}
