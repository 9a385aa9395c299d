using Ball;

namespace Tutorial;

/// <summary>Points at the first ball and, once one is selected, at the equip button.</summary>
public sealed class TutorialEquipBallUpdater : TutorialUpdater
{
    public override TutorialType TutorialType => TutorialType.equip_ball;

    protected override void RegisterEvents()
    {
        On(MessageId.ball_equipped, () => UpdateProgress());
        On(MessageId.ball_selected, TriggerCondition);
        OnOpen(ScreenType.screen_balls, TriggerCondition);
    }

    protected override void TriggerAfterInitData()
    {
        if (PlayerService.BallService.GetBallEquippingId() != BallConstant.BALL_EQUIP_NONE)
            UpdateProgress();
        ShowUnlessComplete();
    }

    protected override void TriggerCondition() => Trigger().Forget();

    protected override void TriggerAfterFinish() => Find<ScreenBall>()?.HideTutorialHand();

    // A quick player may equip during the wait, and the equip button is gone then.
    private async GameTask Trigger()
    {
        if (Find<ScreenBall>() is { } screen && !await screen.ShowTutorialHandAtBallElement() && !IsComplete())
            await screen.ShowTutorialHandAtEquipButton();
    }
}
