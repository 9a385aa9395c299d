/*
 * Gives a condition its life cycle: InitData sets targets and callback, OnStart subscribes and
 * tests, Dispose ends the subscriptions. A subclass supplies the test in Holds and picks its
 * messages in RegisterEvents. InitData must come before OnStart, since test and callback depend on
 * it.
 */
namespace Unlocker;

/// <summary>One live condition: tested when it starts and at each message of its kind.</summary>
public abstract class Unlocker : IDisposable
{
    protected readonly List<ISub> subscriptions = [];

    private Action<Unlocker>? _onUnlockAction;

    public int TargetId { get; private set; }
    public int TargetValue { get; private set; }
    public bool IsFinished { get; private set; }
    public abstract UnlockerType UnlockerType { get; }

    protected abstract bool Holds { get; }

    public void InitData(int targetId, int targetValue, Action<Unlocker>? unlockAction) =>
        (TargetId, TargetValue, _onUnlockAction) = (targetId, targetValue, unlockAction);

    public void OnStart()
    {
        // Subscribes before testing: a condition that already holds finishes here, and its owner's
        // Dispose then removes these subscriptions too.
        RegisterEvents();
        TriggerAfterInitData();
    }

    public void OnFinish()
    {
        // Set before the callback, because UnlockerHolder reads this flag there.
        IsFinished = true;
        _onUnlockAction?.Invoke(this);
    }

    public void Dispose()
    {
        foreach (var subscription in subscriptions)
            subscription.Dispose();
        subscriptions.Clear();
        _onUnlockAction = null;
    }

    protected abstract void RegisterEvents();

    protected void CheckOn(MessageId message) => subscriptions.Add(this.Sub(message, Check));

    protected void Check()
    {
        if (Holds)
            OnFinish();
    }

    private void TriggerAfterInitData() => Check();
}
