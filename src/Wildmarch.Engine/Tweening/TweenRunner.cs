/*
 * Start takes a state from the pool, or makes one, and appends it to the running list. Advance
 * moves the live states by scaled or real time and then recycles the spent ones. Callbacks may
 * start or kill tweens meanwhile, so states leave the list only after the loop.
 */
using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tweening;

/// <summary>Advances all tweens in the order in which they were started, and pools the ended ones.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenState> _running = [];
    private readonly List<TweenState> _spent = [];
    private readonly Stack<TweenState> _free = [];

    public TweenState Start(ILifetime target, float duration)
    {
        var state = _free.TryPop(out var reused) ? reused : new TweenState();
        state.Begin(target, duration);
        _running.Add(state);
        return state;
    }

    public void Reserve(int count)
    {
        _running.EnsureCapacity(count);
        // Running states count too, as they return to the pool: with 30 running, 20 free and a
        // count of 64, 14 are made.
        while (_free.Count + _running.Count < count)
            _free.Push(new TweenState());
    }

    /// <summary>
    /// Only marks the states; they stay listed until the next Advance recycles them.
    /// </summary>
    public void KillAll(ILifetime target)
    {
        foreach (var state in _running)
        {
            if (state.Target == target)
                state.Kill();
        }
    }

    public void Advance()
    {
        var (delta, unscaledDelta) = (GameTime.Delta, GameTime.UnscaledDelta);
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var state = _running[i];
            try
            {
                if (state.IsAlive)
                    state.Advance(state.IsUnscaled ? unscaledDelta : delta);
            }
            catch (Exception exception)
            {
                // Without this, a tween that throws would throw again in each frame.
                state.Kill();
                Log.Exception(exception);
            }
        }

        RecycleSpent();
    }

    // In two passes, as a tween asks its sequence whether it is spent.
    private void RecycleSpent()
    {
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            // Kept states move down in place, which preserves the starting order.
            if (_running[i].IsSpent())
                _spent.Add(_running[i]);
            else
                _running[kept++] = _running[i];
        }

        _running.RemoveRange(kept, _running.Count - kept);
        foreach (var state in _spent)
        {
            state.Recycle();
            _free.Push(state);
        }

        _spent.Clear();
    }
}
