using Character;

namespace Pooling;

/// <summary>The pool of one kind of bullet.</summary>
public sealed class PoolHolderBullet(Template template) : PoolHolderBase(template)
{
    protected override void Mark(SceneObject instance) => instance.Require<Bullet>().pool = this;
}
