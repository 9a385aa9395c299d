namespace Player;

/// <summary>A feature service that keeps one record of the player.</summary>
public abstract class PlayerServiceBase
{
    public abstract PlayerCollectionName CollectionName { get; }

    public abstract void CreateOrLoadPlayerCollection();

    public abstract void SavePlayerCollection();

    public abstract void ReloadPlayerCollection();
}

/// <summary>The persistence that all feature services share.</summary>
public abstract class PlayerServiceBase<TCollection> : PlayerServiceBase where TCollection : BasePlayerCollection, new()
{
    private static readonly PerLaunch<TCollection?> s_playerCollection = new(() => null);

    /// <summary>The record. Every change to it is followed by <see cref="SavePlayerCollection"/>.</summary>
    protected TCollection Collection => s_playerCollection.Value ??= LoadCollection();

    private static SaveLoadService Saves => Singleton.Of<SaveLoadService>();

    public override void CreateOrLoadPlayerCollection()
    {
        if (s_playerCollection.Value is null) ReloadPlayerCollection();
    }

    public override void SavePlayerCollection() => Saves.GetSaveLoadHolder(CollectionName).SaveOffline(Collection);

    public override void ReloadPlayerCollection() => s_playerCollection.Value = LoadCollection();

    private TCollection LoadCollection() => Saves.GetSnapshot<TCollection>(CollectionName, fromOnline: false) ?? new TCollection();
}
