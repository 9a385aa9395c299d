namespace Pooling;

/// <summary>The pool of one template.</summary>
public abstract class PoolHolderBase : IDisposable
{
    private readonly ObjectPool<SceneObject> _pool;

    protected PoolHolderBase(Template template)
    {
        poolKey = template;
        _pool = new ObjectPool<SceneObject>(
            Create, instance => instance.SetActive(true), instance => instance.SetActive(false), instance => instance.Destroy());
    }

    public Template poolKey { get; }

    /// <summary>The instance returned last, or else a new one; active either way.</summary>
    public SceneObject Spawn()
    {
        while (true)
        {
            // A stored instance may have gone with its parent or its scene.
            var instance = _pool.Get();
            if (!instance.IsDestroyed)
                return instance;
        }
    }

    public void DeSpawn(SceneObject instance) => _pool.Release(instance);

    /// <summary>Destroys the stored instances. Those that are out go with their scene.</summary>
    public void Dispose() => _pool.Dispose();

    /// <summary>Lets a new instance know its pool, before any of its hooks has run.</summary>
    protected virtual void Mark(SceneObject instance) { }

    private SceneObject Create()
    {
        if (Scene.Current.IsDestroyed)
            throw new InvalidOperationException("Nothing can be spawned into a scene that has ended.");
        var instance = poolKey.Build();
        Mark(instance);
        instance.Transform.SetParent(null);
        return instance;
    }
}
