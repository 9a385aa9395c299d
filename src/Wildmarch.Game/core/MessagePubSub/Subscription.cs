namespace MessagePubSub;

/// <summary>One handler's place in the list of its priority.</summary>
public sealed class Subscription<TMessage> : ISub
{
    private Action<TMessage>? _handler;
    private List<Subscription<TMessage>>? _handlers;

    internal Subscription(Action<TMessage> handler, List<Subscription<TMessage>> handlers)
    {
        _handler = handler;
        _handlers = handlers;
    }

    public void Dispose()
    {
        _handlers?.Remove(this);
        _handlers = null;
        _handler = null;
    }

    /// <summary>Calls the handler; false when the subscription has ended.</summary>
    internal bool Deliver(TMessage message)
    {
        if (_handler is not { } handler)
            return false;
        handler(message);
        return true;
    }
}
