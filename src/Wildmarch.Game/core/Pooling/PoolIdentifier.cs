namespace Pooling;

/// <summary>Ties a pooled object to its pool.</summary>
public sealed class PoolIdentifier : Behaviour
{
    public required PoolHolder poolHolder;
}
