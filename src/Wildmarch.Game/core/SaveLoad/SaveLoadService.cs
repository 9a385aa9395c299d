namespace SaveLoad;

/// <summary>One holder per record of the player, created on demand.</summary>
public sealed class SaveLoadService
{
    private readonly Dictionary<PlayerCollectionName, SaveLoadHolder> _collections = [];

    public SaveLoadHolder GetSaveLoadHolder(PlayerCollectionName collection) =>
        _collections.TryGetValue(collection, out var holder) ? holder : _collections[collection] = new SaveLoadHolder();

    public T? GetSnapshot<T>(PlayerCollectionName collectionName, bool fromOnline) where T : BasePlayerCollection =>
        GetSaveLoadHolder(collectionName).GetSnapshot<T>(fromOnline);
}
