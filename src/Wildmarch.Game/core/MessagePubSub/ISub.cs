namespace MessagePubSub;

/// <summary>The handle of a subscription. Disposing it ends the subscription; a second time does nothing.</summary>
public interface ISub : IDisposable;
