namespace Tutorial;

/// <summary>A hint that points the way to a screen whenever the player is elsewhere. It counts nothing.</summary>
public abstract class TutorialScreenHintUpdater : TutorialUpdater
{
    protected ScreenType _targetScreenType;

    /// <summary>The screens on which this hint has nothing more to point at.</summary>
    protected virtual IEnumerable<ScreenType> Arrivals => [_targetScreenType];

    protected abstract void PointTheWay();

    protected override void RegisterEvents() =>
        subscriptions.Add(this.Sub(TutorialMessageId.on_screen_open, (ScreenType opened) => OnScreenOpen(opened)));

    protected override void TriggerAfterInitData()
    {
        _targetScreenType = (ScreenType)TutorialData.targetId;
        TriggerCondition();
    }

    protected override void TriggerCondition()
    {
        if (!Arrivals.Any(UIService.IsScreenIsOpening))
            PointTheWay();
    }

    private void OnScreenOpen(ScreenType opened)
    {
        if (Arrivals.Contains(opened))
            TriggerAfterFinish();
        else
            TriggerCondition();
    }
}
