namespace Unlocker;

/// <summary>Holds once a ball has been taken into that many runs.</summary>
public sealed class UnlockerUseBallXTime : Unlocker
{
    public override UnlockerType UnlockerType => UnlockerType.use_ball_x_time;

    protected override bool Holds => PlayerService.BallService.TimesUsedBall >= TargetId;

    protected override void RegisterEvents() => CheckOn(MessageId.ball_times_used_update);
}
