namespace Pooling;

/// <summary>Ties a pooled object to its pool.</summary>
public sealed class PoolIdentifier : Behaviour
{
    public required PoolHolder poolHolder;
}

/// <summary>The pool of any object that is returned through <see cref="PoolService.DeSpawn"/>.</summary>
public sealed class PoolHolder(Template template) : PoolHolderBase(template)
{
    protected override void Mark(SceneObject instance) => instance.Add(new PoolIdentifier { poolHolder = this });
}
