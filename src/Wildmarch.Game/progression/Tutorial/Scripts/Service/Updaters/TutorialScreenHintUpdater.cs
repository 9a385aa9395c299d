namespace Tutorial;

/// <summary>A hint that points the way to a screen whenever the player is elsewhere. It counts nothing.</summary>
public abstract class TutorialScreenHintUpdater : TutorialUpdater
{
    protected ScreenType _targetScreenType;

    /// <summary>Whether this hint has nothing more to point at once that screen is open.</summary>
    protected virtual bool HasArrived(ScreenType opened) => opened == _targetScreenType;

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
        if (!UIService.IsScreenIsOpening(_targetScreenType))
            PointTheWay();
    }

    private void OnScreenOpen(ScreenType opened)
    {
        if (HasArrived(opened))
            TriggerAfterFinish();
        else
            TriggerCondition();
    }
}
