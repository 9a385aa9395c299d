namespace Quest;

/// <summary>Counts the balls summoned from now on.</summary>
public sealed class QuestSummonBall : QuestBase
{
    public override QuestType QuestType => QuestType.summon_ball;

    protected override void RegisterEvents() => Listen<int>(MessageId.ball_summon_success, UpdateProgress);
}
