using Character;

namespace Pooling;

/// <summary>One pool per template or address, made at the first request and released at every change of scene.</summary>
public sealed class PoolService : Behaviour
{
    private readonly Dictionary<Template, PoolHolder> _dictionary = [];
    private readonly Dictionary<string, PoolHolder> _addressableDictionary = [];
    private readonly Dictionary<Template, PoolHolderBullet> _bulletDictionary = [];
    private readonly Dictionary<string, PoolHolderBulletEffect> _bulletEffectDictionary = [];

    public static PoolService Instance => SingleBehaviour.Of<PoolService>();

    public SceneObject Spawn(Template template) => HolderOf(_dictionary, template, static key => new PoolHolder(key)).Spawn();

    /// <summary>Another instance of the template from which a pooled object or bullet was made.</summary>
    public SceneObject Spawn(SceneObject instance) => Spawn(TemplateOf(instance));

    /// <summary>None when there is no template at the address.</summary>
    public SceneObject? Spawn(string address) =>
        HolderOf(_addressableDictionary, address, static template => new PoolHolder(template))?.Spawn();

    public Bullet SpawnBullet(Template bullet) =>
        HolderOf(_bulletDictionary, bullet, static key => new PoolHolderBullet(key)).Spawn().Require<Bullet>();

    /// <summary>Another bullet of the same kind.</summary>
    public Bullet SpawnBullet(Bullet bullet) => SpawnBullet(TemplateOf(bullet.Object));

    /// <summary>A flight effect, which the bullet itself returns to its <see cref="Bullet.poolEffect"/>.</summary>
    public SceneObject? SpawnBulletEffect(Bullet bullet, string pathName)
    {
        bullet.poolEffect = HolderOf(_bulletEffectDictionary, pathName, static template => new PoolHolderBulletEffect(template));
        return bullet.poolEffect?.Spawn();
    }

    public SceneObject? SpawnNotAddToPool(string address) => LoadResourceService.LoadAsset<Template>(address)?.Create();

    /// <summary>Returns an object to its pool, or deactivates one that has none. A second time does nothing.</summary>
    public void DeSpawn(SceneObject instance) => Return(instance, instance.Get<PoolIdentifier>()?.poolHolder);

    /// <inheritdoc cref="DeSpawn"/>
    public void DeSpawnBullet(Bullet bullet)
    {
        if (bullet.pool is null)
            DeSpawn(bullet.Object);
        else
            Return(bullet.Object, bullet.pool);
    }

    public void ReleaseAll()
    {
        Release(_dictionary);
        Release(_addressableDictionary);
        Release(_bulletDictionary);
        Release(_bulletEffectDictionary);
    }

    private static void Return(SceneObject instance, PoolHolderBase? holder)
    {
        if (!instance.IsActiveSelf || instance.IsDestroyed)
            return;
        if (holder is null)
            instance.SetActive(false);
        else
            holder.DeSpawn(instance);
    }

    private static Template TemplateOf(SceneObject instance) =>
        instance.Get<PoolIdentifier>()?.poolHolder.poolKey ?? instance.Get<Bullet>()?.pool?.poolKey
        ?? throw new InvalidOperationException($"'{instance}' came from no pool.");

    private static T HolderOf<T>(Dictionary<Template, T> holders, Template template, Func<Template, T> create) =>
        holders.TryGetValue(template, out var holder) ? holder : holders[template] = create(template);

    private static T? HolderOf<T>(Dictionary<string, T> holders, string address, Func<Template, T> create) where T : class
    {
        if (holders.TryGetValue(address, out var holder))
            return holder;
        return LoadResourceService.LoadAsset<Template>(address) is { } template ? holders[address] = create(template) : null;
    }

    private static void Release<TKey, T>(Dictionary<TKey, T> holders) where TKey : notnull where T : PoolHolderBase
    {
        foreach (var holder in holders.Values)
            holder.Dispose();
        holders.Clear();
    }
}
