namespace MessagePubSub;

/// <summary>What handlers receive when the publisher passes no payload.</summary>
public readonly record struct EmptyMessage;
