namespace Quest;

/// <summary>Counts all the balls that the player has ever summoned.</summary>
public sealed class QuestSummonTotalBall : QuestBase
{
    public override QuestType QuestType => QuestType.summon_ball_total;

    protected override void RegisterEvents() => Listen<int>(MessageId.ball_summon_success, UpdateProgress);

    protected override void TriggerAfterInitData()
    {
        if (IsDoing)
            UpdateProgressCustom(PlayerService.BallService.GetSummonNumber());
    }
}
