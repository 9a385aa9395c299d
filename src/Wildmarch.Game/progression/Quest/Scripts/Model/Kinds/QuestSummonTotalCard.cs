namespace Quest;

/// <summary>Counts all the cards that the player has ever summoned.</summary>
public sealed class QuestSummonTotalCard : QuestBase
{
    public override QuestType QuestType => QuestType.summon_card_total;

    protected override void RegisterEvents() => Listen<int>(MessageId.card_summon_success, UpdateProgress);

    protected override void TriggerAfterInitData()
    {
        if (IsDoing)
            UpdateProgressCustom(PlayerService.CardService.GetSummonNumber());
    }
}
