namespace MessagePubSub;

/// <summary>The handlers of one scope, by priority and then in the order they subscribed.</summary>
public sealed class MessageHandler : IDisposable
{
    private readonly SortedDictionary<int, List<Subscription<object>>> _handlerMapWithOrder = [];

    // Replaced, never changed, so a publish in progress is not disturbed and a repeated one allocates nothing.
    private Subscription<object>[]? _callOrder;

    public void Publish(object message)
    {
        foreach (var subscription in _callOrder ??= Recheck())
        {
            if (!subscription.Deliver(message))
                _callOrder = null;
        }
    }

    public Subscription<object> Subscribe(Action<object> handler, int order)
    {
        if (!_handlerMapWithOrder.TryGetValue(order, out var handlers))
            _handlerMapWithOrder[order] = handlers = [];
        var subscription = new Subscription<object>(handler, handlers);
        handlers.Add(subscription);
        _callOrder = null;
        return subscription;
    }

    public void Dispose()
    {
        _handlerMapWithOrder.Clear();
        _callOrder = null;
    }

    /// <summary>Drops the priorities that have no handler left and lines up the rest.</summary>
    private Subscription<object>[] Recheck()
    {
        foreach (var (order, _) in _handlerMapWithOrder.Where(entry => entry.Value.Count == 0).ToList())
            _handlerMapWithOrder.Remove(order);
        return [.. _handlerMapWithOrder.Values.SelectMany(handlers => handlers)];
    }
}
