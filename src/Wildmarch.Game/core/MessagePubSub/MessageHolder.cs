/*
 * Routes each scope value to its own MessageHandler, which keeps the order of calls and the
 * subscriptions.
 */
namespace MessagePubSub;

/// <summary>The handlers of all scopes of one enumeration.</summary>
public sealed class MessageHolder<TScope> : MessageHolderBase where TScope : struct, Enum
{
    private readonly Dictionary<TScope, MessageHandler> _scopedHandlers = [];

    public void Publish<TMessage>(TScope scope, TMessage message) where TMessage : notnull
    {
        // Publishing to a scope that nobody has subscribed to does nothing and creates no handler.
        if (_scopedHandlers.TryGetValue(scope, out var handler))
            handler.Publish(message);
    }

    public Subscription<object> Subscribe(TScope scope, Action<object> handler, int order)
    {
        // The first subscription creates the scope's handler, which then stays until Dispose, even
        // when its subscriptions have ended.
        if (!_scopedHandlers.TryGetValue(scope, out var handlers))
            _scopedHandlers[scope] = handlers = new MessageHandler();
        return handlers.Subscribe(handler, order);
    }

    public override void Dispose()
    {
        foreach (var handler in _scopedHandlers.Values)
            handler.Dispose();
        _scopedHandlers.Clear();
    }
}
