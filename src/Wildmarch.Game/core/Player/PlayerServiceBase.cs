namespace Player;

/// <summary>A feature service that keeps one record of the player.</summary>
public abstract class PlayerServiceBase
{
    protected PlayerServiceBase() => PlayerService.NoteConstruction(this);

    public abstract PlayerCollectionName CollectionName { get; }

    public abstract void CreateOrLoadPlayerCollection();

    public abstract void SavePlayerCollection();

    public abstract void ReloadPlayerCollection();

    /// <summary>Stamps the record with the account's player id and saves it.</summary>
    public abstract void SyncPlayerId();

    /// <summary>Writes the cloud's or the device's record to both. The service takes it up at its next reload.</summary>
    public abstract void SaveOverride(bool selectOnline);
}

/// <summary>The persistence that all feature services share.</summary>
public abstract class PlayerServiceBase<TCollection> : PlayerServiceBase where TCollection : BasePlayerCollection, new()
{
    private static readonly PerLaunch<TCollection?> s_playerCollection = new(() => null);

    /// <summary>The record. Every change to it is followed by <see cref="SavePlayerCollection"/>.</summary>
    protected TCollection Collection => s_playerCollection.Value ??= LoadCollection(fromOnline: false);

    private static SaveLoadService Saves => SaveLoadService.Instance;

    public override void CreateOrLoadPlayerCollection()
    {
        if (s_playerCollection.Value is null)
            ReloadPlayerCollection();
    }

    public override void SavePlayerCollection() => Saves.GetSaveLoadHolder(CollectionName).SaveOffline(Collection);

    public override void ReloadPlayerCollection() => s_playerCollection.Value = LoadCollection(fromOnline: false);

    public override void SyncPlayerId()
    {
        Collection.PlayerId = FirebaseService.Instance.GetPlayerId;
        SavePlayerCollection();
    }

    public override void SaveOverride(bool selectOnline) => Saves.SaveOverride(CollectionName, LoadCollection(selectOnline));

    /// <summary>The record of a new player.</summary>
    protected virtual TCollection NewCollection() => new();

    private TCollection LoadCollection(bool fromOnline) =>
        Saves.GetSnapshot<TCollection>(CollectionName, fromOnline) ?? NewCollection();
}
