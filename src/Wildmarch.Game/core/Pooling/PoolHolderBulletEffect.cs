namespace Pooling;

/// <summary>The pool of one flight effect. The bullet that carries an instance remembers the pool.</summary>
public sealed class PoolHolderBulletEffect(Template template) : PoolHolderBase(template);
