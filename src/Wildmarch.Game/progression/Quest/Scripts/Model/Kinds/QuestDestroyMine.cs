namespace Quest;

/// <summary>Counts the mines that blew up on the group.</summary>
public sealed class QuestDestroyMine : QuestBase
{
    public override QuestType QuestType => QuestType.destroy_mine;

    protected override void RegisterEvents() => Listen(MessageId.mine_despawn, () => UpdateProgress());
}
