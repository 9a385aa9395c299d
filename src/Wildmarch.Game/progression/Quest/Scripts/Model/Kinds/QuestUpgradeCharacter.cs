namespace Quest;

/// <summary>Counts the evolutions of the fighters.</summary>
public sealed class QuestUpgradeCharacter : QuestBase
{
    public override QuestType QuestType => QuestType.upgrade_character;

    protected override void RegisterEvents() => Listen(MessageId.ally_upgrade_level, () => UpdateProgress());
}
