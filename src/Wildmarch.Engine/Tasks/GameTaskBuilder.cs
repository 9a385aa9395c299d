/*
 * Start runs an async method on the caller's stack until it meets an awaiter that is not yet
 * complete. There the await methods give the awaiter the resume action cached by
 * GameTaskBuilderBase, so later waits reuse one delegate and one heap copy of the state machine.
 * SetResult or SetException ends the method by completing Task, which runs whatever awaits it
 * inside that same call.
 */
using System.Runtime.CompilerServices;

namespace Wildmarch.Engine.Tasks;

/// <summary>What the compiler needs to let an <c>async</c> method return a <see cref="GameTask"/>.</summary>
public sealed class GameTaskBuilder : GameTaskBuilderBase
{
    /// <summary>
    /// The builder is a class, so the heap copy of the state machine shares it and completes the
    /// very task that the caller received.
    /// </summary>
    public GameTask Task { get; } = new();

    public static GameTaskBuilder Create() => new();

    public void SetResult() => Task.Finish();

    public void SetException(Exception exception) => Task.Fail(exception);

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => Adopt(machine);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Resume(ref machine));

    /// <summary>
    /// Registers through OnCompleted, not UnsafeOnCompleted, so awaiters that tell the two apart
    /// still flow the execution context.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
            awaiter.OnCompleted(Resume(ref machine));
}

/// <summary>The same for a <see cref="GameTask{T}"/>; the compiler does not accept inherited members.</summary>
public sealed class GameTaskBuilder<T> : GameTaskBuilderBase
{
    public GameTask<T> Task { get; } = new();

    public static GameTaskBuilder<T> Create() => new();

    public void SetResult(T result) => Task.Finish(result);

    public void SetException(Exception exception) => Task.Fail(exception);

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => Adopt(machine);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Resume(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
            awaiter.OnCompleted(Resume(ref machine));
}
