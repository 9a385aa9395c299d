namespace MessagePubSub;

/// <summary>
/// The entry points of the message bus. Delivery is synchronous, in ascending priority, and a handler's exception reaches the
/// publisher. The subscription of a behaviour ends when its object is destroyed; any other lasts until it is disposed.
/// </summary>
public static class MessageExtension
{
    private static readonly object s_empty = new EmptyMessage();

    /// <param name="component">The sender; static code passes null.</param>
    public static void Pub<TScope>(this object? component, TScope scope, object? message = null) where TScope : struct, Enum =>
        CheckComponent().Publish(scope, message ?? s_empty);

    public static ISub Sub<TScope>(
        this object? component, TScope scope, Action<object> callback, int priority = MessagePriority.NORMAL)
        where TScope : struct, Enum
    {
        var subscription = CheckComponent().Subscribe(scope, callback, priority);
        if (component is Behaviour behaviour)
        {
            var observer = new MessageSubscribe<Behaviour>(_ => subscription.Dispose());
            behaviour.Destroyed += () => observer.OnNext(behaviour);
        }

        return subscription;
    }

    /// <summary>Subscribes a handler that has no use for the payload.</summary>
    public static ISub Sub<TScope>(this object? component, TScope scope, Action callback, int priority = MessagePriority.NORMAL)
        where TScope : struct, Enum =>
        component.Sub(scope, _ => callback(), priority);

    /// <summary>Subscribes a handler of a typed payload: <c>this.Sub(MessageId.character_die, (int id) => ...)</c>.</summary>
    public static ISub Sub<TScope, TMessage>(
        this object? component, TScope scope, Action<TMessage> callback, int priority = MessagePriority.NORMAL)
        where TScope : struct, Enum =>
        component.Sub(scope, message => callback((TMessage)message), priority);

    private static MessageService CheckComponent() => MessageService.Instance;
}
