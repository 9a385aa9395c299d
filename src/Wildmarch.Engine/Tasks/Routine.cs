/*
 * Advance runs an iterator to its next yield and keeps the yielded Pause, which the scheduler
 * tests before advancing again. A routine runs only while its owner is alive, active and in the
 * life in which it started.
 */
using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tasks;

/// <summary>A running routine of a behaviour.</summary>
public sealed class Routine
{
    private readonly Behaviour _owner;
    private readonly int _life;
    private IEnumerator<Pause>? _steps;

    internal Routine(Behaviour owner, IEnumerator<Pause> steps) => (_owner, _life, _steps) = (owner, owner.Object.Life, steps);

    public bool IsRunning =>
        _steps is not null && _owner is { IsDestroyed: false, Object.IsActive: true } && _owner.Object.Life == _life;

    internal Pause Pause { get; private set; }

    public void Stop() => _steps = null;

    internal void Advance()
    {
        try
        {
            if (_steps is { } steps && steps.MoveNext())
            {
                Pause = steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached when the steps run out or throw, so a failed routine is not retried.
        Stop();
    }
}
