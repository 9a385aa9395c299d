namespace Pooling;

/// <summary>The pool of any object that is returned through <see cref="PoolService.DeSpawn"/>.</summary>
public sealed class PoolHolder(Template template) : PoolHolderBase(template)
{
    protected override void Mark(SceneObject instance) => instance.Add(new PoolIdentifier { poolHolder = this });
}
