namespace MessagePubSub;

/// <summary>Lets the bus keep the holders of different enumerations in one list.</summary>
public abstract class MessageHolderBase : IDisposable
{
    public abstract void Dispose();
}
