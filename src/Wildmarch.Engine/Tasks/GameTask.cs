using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Wildmarch.Engine.Tasks;

/// <summary>
/// Awaitable work on the frame loop. Whoever awaits it goes on inside the call that completes it, never on another thread. A
/// failure that nobody has awaited by the end of its frame is logged.
/// </summary>
[AsyncMethodBuilder(typeof(GameTaskBuilder))]
public class GameTask : INotifyCompletion
{
    private Action? _continuation;
    private ExceptionDispatchInfo? _failure;
    private bool _isObserved;

    internal GameTask()
    {
    }

    public static GameTask Completed { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    public static GameTask<T> FromResult<T>(T result)
    {
        var task = new GameTask<T>();
        task.Finish(result);
        return task;
    }

    public static async GameTask WhenAll(params IEnumerable<GameTask> tasks)
    {
        foreach (var task in tasks.ToArray())
            await task;
    }

    /// <summary>Says that the task is left to run on its own.</summary>
    public void Forget()
    {
    }

    public GameTask GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _continuation += continuation;

    /// <summary>Throws the failure of a completed task, if it has one.</summary>
    public void GetResult()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("The task is still running.");
        _isObserved = true;
        _failure?.Throw();
    }

    internal void Finish()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        var continuation = _continuation;
        _continuation = null;
        continuation?.Invoke();
    }

    internal void Fail(Exception exception)
    {
        if (IsCompleted)
            return;
        _failure = ExceptionDispatchInfo.Capture(exception);
        GameHost.Running?.Scheduler.WatchFailure(this);
        Finish();
    }

    internal void LogIfUnobserved()
    {
        if (!_isObserved && _failure is not null)
            Log.Exception(_failure.SourceException);
    }
}

/// <summary>A <see cref="GameTask"/> with a result.</summary>
[AsyncMethodBuilder(typeof(GameTaskBuilder<>))]
public sealed class GameTask<T> : GameTask
{
    private T? _result;

    internal GameTask()
    {
    }

    public new GameTask<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return _result!;
    }

    internal void Finish(T result)
    {
        if (!IsCompleted)
            _result = result;
        Finish();
    }
}
