namespace Quest;

/// <summary>Counts the cards summoned from now on.</summary>
public sealed class QuestSummonCard : QuestBase
{
    public override QuestType QuestType => QuestType.summon_card;

    protected override void RegisterEvents() => Listen<int>(MessageId.card_summon_success, UpdateProgress);
}
