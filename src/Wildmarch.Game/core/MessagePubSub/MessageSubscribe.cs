/*
 * Forwards each observer call to its callback, or does nothing without one; MessageExtension uses
 * OnNext to end a behaviour's subscription.
 */
namespace MessagePubSub;

/// <summary>An observer made of optional callbacks.</summary>
public sealed class MessageSubscribe<T>(Action<T>? onNext = null, Action<Exception>? onError = null, Action? onCompleted = null)
    : IObserver<T>
{
    public void OnNext(T value) => onNext?.Invoke(value);

    public void OnError(Exception error) => onError?.Invoke(error);

    public void OnCompleted() => onCompleted?.Invoke();
}
