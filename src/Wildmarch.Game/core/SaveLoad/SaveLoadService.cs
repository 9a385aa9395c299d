namespace SaveLoad;

/// <summary>One holder for each record of the player, created on demand.</summary>
public sealed class SaveLoadService
{
    private readonly OrderedDictionary<string, SaveLoadHolder> _collections = [];

    public static SaveLoadService Instance => Singleton.Of<SaveLoadService>();

    /// <summary>The first request for a collection reads it from the device.</summary>
    public SaveLoadHolder GetSaveLoadHolder(PlayerCollectionName collection)
    {
        var name = collection.ToString();
        if (!_collections.TryGetValue(name, out var holder))
        {
            holder = new SaveLoadHolder(name);
            holder.LoadOffline();
            _collections[name] = holder;
        }

        return holder;
    }

    public T? GetSnapshot<T>(PlayerCollectionName collectionName, bool fromOnline) where T : class =>
        GetSaveLoadHolder(collectionName).GetSnapshot<T>(fromOnline);

    public void SaveOverride<T>(PlayerCollectionName collectionName, T data) where T : BasePlayerCollection
    {
        var holder = GetSaveLoadHolder(collectionName);
        holder.SaveOffline(data);
        holder.SaveOnline(data.PlayerId, data);
    }

    /// <summary>Loads the cloud documents of the collections that have a holder.</summary>
    public GameTask LoadOnlineAll()
    {
        var playerId = FirebaseService.Instance.GetPlayerId;
        if (playerId.Length > 0)
            return GameTask.WhenAll(_collections.Values.Select(holder => holder.LoadOnline(playerId)));
        Log.Error("[LOAD ONLINE] PlayerId = EMPTY");
        return GameTask.Completed;
    }
}
