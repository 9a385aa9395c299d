/*
 * Runs two tickers for countdowns and other subscribers: OnUpdate sums frame deltas up to a
 * quarter second, and a routine started on the first frame wakes after each unscaled second. Both
 * first drain their queue of registrations into a set, then call the subscribers in it. The
 * routine also compares the calendar with the last announced day and publishes new_day before it
 * serves its subscribers.
 */
using System.Collections.Concurrent;

namespace TimeManager;

/// <summary>A queued change to the subscribers of the real-time tick.</summary>
public readonly record struct RealTimeUpdateAction(bool isAdd, IUpdateInRealTime entry);

/// <summary>A queued change to the subscribers of the in-game tick.</summary>
public readonly record struct InGameTimeUpdateAction(bool isAdd, IUpdateInGameTime entry);

/// <summary>
/// Drives the one-second tick of all timers, announces each new day, and drives the in-game tick. Registrations wait for the
/// start of the next tick, so a subscriber may come or go from inside one.
/// </summary>
public sealed class TimeUpdateService : Behaviour
{
    /// <summary>
    /// Kept in call order, so a removal followed by a registration, as TimeRemainUI.InitData queues
    /// them, leaves the subscriber in the set.
    /// </summary>
    private readonly ConcurrentQueue<RealTimeUpdateAction> _actionQueueRealTime = [];
    private readonly HashSet<IUpdateInRealTime> _realTimeUpdates = [];
    private readonly ConcurrentQueue<InGameTimeUpdateAction> _actionQueueInGameTime = [];
    private readonly HashSet<IUpdateInGameTime> _inGameTimeUpdates = [];
    /// <summary>
    /// Starts at the current time, so the day of creation itself is not announced.
    /// </summary>
    private DateTime _lastNewDayTime = TimeService.CurrentTime;

    private float _deltaTime;

    public static TimeUpdateService Instance => SingleBehaviour.Of<TimeUpdateService>();

    public void RegisterUpdateRealTime(IUpdateInRealTime updateInRealTime) =>
        _actionQueueRealTime.Enqueue(new(true, updateInRealTime));

    public void RemoveUpdateRealTime(IUpdateInRealTime updateInRealTime) =>
        _actionQueueRealTime.Enqueue(new(false, updateInRealTime));

    public void RegisterUpdateInGameTime(IUpdateInGameTime updateInGameTime) =>
        _actionQueueInGameTime.Enqueue(new(true, updateInGameTime));

    public void RemoveUpdateInGameTime(IUpdateInGameTime updateInGameTime) =>
        _actionQueueInGameTime.Enqueue(new(false, updateInGameTime));

    protected override void OnFirstFrame() => StartRoutine(TickEverySecond());

    protected override void OnUpdate()
    {
        // The sum is tested before it grows: with frames of 0.1 s it reaches 0.3 in the third, and
        // the fourth ticks with a dt of 0.3.
        if (_deltaTime < TimeConstant.TIME_STEP_IN_GAME)
        {
            _deltaTime += GameTime.Delta;
            return;
        }

        while (_actionQueueInGameTime.TryDequeue(out var action))
            Apply(_inGameTimeUpdates, action.isAdd, action.entry);
        foreach (var subscriber in _inGameTimeUpdates)
            Log.Tolerate((subscriber, dt: _deltaTime), static tick => tick.subscriber.UpdateInGameTime(tick.dt));
        _deltaTime = 0;
    }

    /// <summary>
    /// The set makes a repeated registration count once, and removing an absent subscriber does
    /// nothing.
    /// </summary>
    private static void Apply<T>(HashSet<T> subscribers, bool isAdd, T entry)
    {
        if (isAdd)
            subscribers.Add(entry);
        else
            subscribers.Remove(entry);
    }

    private IEnumerator<Pause> TickEverySecond()
    {
        while (true)
        {
            yield return Pause.UnscaledSeconds(TimeConstant.TIME_STEP_REAL_TIME);
            if (TimeService.IsOnNewDay(_lastNewDayTime))
            {
                Log.Tolerate(this, static service => service.Pub(MessageId.new_day));
                // Storing the present moment gives one announcement however many days were
                // skipped.
                _lastNewDayTime = TimeService.CurrentTime;
            }

            while (_actionQueueRealTime.TryDequeue(out var action))
                Apply(_realTimeUpdates, action.isAdd, action.entry);
            // Subscribers get the fixed step of 1, not a measured time. One that is removed during
            // this loop can still be called before the next drain.
            foreach (var subscriber in _realTimeUpdates)
                Log.Tolerate(subscriber, static entry => entry.UpdateRealTime(TimeConstant.TIME_STEP_REAL_TIME));
        }
    }
}
