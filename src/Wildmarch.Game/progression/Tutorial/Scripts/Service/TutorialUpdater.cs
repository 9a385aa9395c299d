namespace Tutorial;

/// <summary>Watches one sub-step: points a hand at the control to use, and counts the messages that say it was used.</summary>
public abstract class TutorialUpdater : IDisposable
{
    protected readonly List<ISub> subscriptions = [];

    private Action? _finishStepAction;
    private Action<TutorialData>? _finishSubStepAction;

    public abstract TutorialType TutorialType { get; }
    public TutorialData TutorialData { get; private set; } = new();
    public int TutorialProgress { get; private set; }
    public TutorialTypeState TutorialTypeState { get; private set; }

    public virtual void Dispose()
    {
        TriggerAfterFinish();
        foreach (var subscription in subscriptions)
            subscription.Dispose();
        subscriptions.Clear();
    }

    public virtual void InitData(TutorialData data, Action finishStep, Action<TutorialData> finishSubStep) =>
        (TutorialData, _finishStepAction, _finishSubStepAction) = (data, finishStep, finishSubStep);

    public void ToState(TutorialTypeState state)
    {
        TutorialTypeState = state;
        if (state != TutorialTypeState.active)
            return;
        RegisterEvents();
        TriggerAfterInitData();
    }

    public bool IsComplete() =>
        TutorialData.requireNumber != TutorialConstant.INFINITY_REQUIRE && TutorialProgress >= TutorialData.requireNumber;

    public void UpdateProgress(int numberAdd = 1) => UpdateProgressCustom(TutorialProgress + numberAdd);

    /// <summary>Sets the count. A sub-step finishes only once, although it goes on listening until its step ends.</summary>
    public void UpdateProgressCustom(int number)
    {
        TutorialProgress = number;
        if (!IsComplete() || TutorialTypeState == TutorialTypeState.finish)
            return;

        ToState(TutorialTypeState.finish);
        TriggerAfterFinish();
        if (TutorialData.finishStep)
            _finishStepAction?.Invoke();
        _finishSubStepAction?.Invoke(TutorialData);
    }

    /// <summary>The window of that kind, even while another covers it.</summary>
    protected static T? Find<T>() where T : Window =>
        Scene.FindAll<T>(includeInactive: true).FindLast(window => !window.IsClosing);

    protected abstract void RegisterEvents();

    /// <summary>What the kind does when it starts.</summary>
    protected abstract void TriggerAfterInitData();

    /// <summary>Shows the hand.</summary>
    protected abstract void TriggerCondition();

    /// <summary>Hides the hand.</summary>
    protected abstract void TriggerAfterFinish();

    protected void ShowUnlessComplete()
    {
        if (!IsComplete())
            TriggerCondition();
    }

    protected void On(MessageId message, Action action) => subscriptions.Add(this.Sub(message, action));

    protected void OnOpen(ScreenType screen, Action action) => On(TutorialMessageId.on_screen_open, screen, action);

    protected void OnOpen(ModalType modal, Action action) => On(TutorialMessageId.on_modal_open, modal, action);

    /// <summary>Listens for a message with that very payload.</summary>
    protected void On(TutorialMessageId message, Enum payload, Action action) =>
        subscriptions.Add(this.Sub(message, (object sent) =>
        {
            if (payload.Equals(sent))
                action();
        }));
}
