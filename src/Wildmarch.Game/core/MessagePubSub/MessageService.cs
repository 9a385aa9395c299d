/*
 * Keeps one MessageHolder per enumeration type and passes every publish and subscribe to the one
 * that matches the scope's type.
 */
namespace MessagePubSub;

/// <summary>The message bus. The game reaches it through <see cref="MessageExtension"/>.</summary>
public sealed class MessageService : IDisposable
{
    private readonly List<MessageHolderBase> _messageHolders = [];

    public static MessageService Instance => Singleton.Of<MessageService>();

    public void Publish<TScope, TMessage>(TScope scope, TMessage message) where TScope : struct, Enum where TMessage : notnull =>
        Validate<TScope>().Publish(scope, message);

    public Subscription<object> Subscribe<TScope>(TScope scope, Action<object> handler, int order) where TScope : struct, Enum =>
        Validate<TScope>().Subscribe(scope, handler, order);

    public void Dispose()
    {
        foreach (var holder in _messageHolders)
            holder.Dispose();
        _messageHolders.Clear();
    }

    /// <summary>
    /// Finds the holder by its closed generic type and adds one on first use, even for a publish.
    /// Members of two enumerations with the same number, say 3, therefore never reach each other's
    /// handlers.
    /// </summary>
    private MessageHolder<TScope> Validate<TScope>() where TScope : struct, Enum
    {
        foreach (var holder in _messageHolders)
        {
            if (holder is MessageHolder<TScope> found)
                return found;
        }

        var created = new MessageHolder<TScope>();
        _messageHolders.Add(created);
        return created;
    }
}
