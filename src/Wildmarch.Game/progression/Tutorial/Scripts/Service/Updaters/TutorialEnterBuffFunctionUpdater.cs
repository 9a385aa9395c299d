namespace Tutorial;

/// <summary>Points at the tab of the card screen or of the ball screen.</summary>
public sealed class TutorialEnterBuffFunctionUpdater : TutorialScreenHintUpdater
{
    public override TutorialType TutorialType => TutorialType.enter_buff_function;

    protected override void PointTheWay() => Find<ActivityUpgradeFunctions>()?.ShowTutorialHand(_targetScreenType);

    protected override void TriggerAfterFinish() => Find<ActivityUpgradeFunctions>()?.HideTutorialHand();
}
