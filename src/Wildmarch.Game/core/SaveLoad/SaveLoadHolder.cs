/*
 * Keeps two separate snapshots of one record, one for the device and one for the cloud. Loading or
 * saving one side leaves the other snapshot as it was, so callers choose which to read through
 * GetSnapshot. The collection name serves as the device key, the file name and the cloud
 * collection.
 */
using Wildmarch.Engine.Storage;

namespace SaveLoad;

/// <summary>One record, as it was last read from or written to the device and as it was last loaded from the cloud.</summary>
public sealed class SaveLoadHolder(string collectionName)
{
    private readonly string _collectionName = collectionName;
    private readonly string _filePath = collectionName + SaveStore.Extension;

    public object? SnapshotFromDevice { get; private set; }
    public DocumentSnapshot? SnapshotFromFirestore { get; private set; }

    public T? GetSnapshot<T>(bool fromOnline) where T : class
    {
        try
        {
            // A device record of another type gives null through the cast, whereas a cloud
            // document that fails to convert throws and is logged below.
            return fromOnline ? SnapshotFromFirestore?.ConvertTo<T>() : SnapshotFromDevice as T;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    public void SaveOffline<T>(T data) where T : class
    {
        // The reference is kept, not a copy, so later changes to the object show in the snapshot
        // before they are saved.
        SnapshotFromDevice = data;
        SaveLoadOfflineModule.SaveToDevice(_collectionName, data, _filePath);
    }

    public void LoadOffline() => SnapshotFromDevice = SaveLoadOfflineModule.LoadFromDevice(_collectionName, _filePath);

    /// <summary>
    /// A failed load returns null, which replaces any cloud snapshot held before.
    /// </summary>
    public async GameTask LoadOnline(string playerId) =>
        SnapshotFromFirestore = await SaveLoadOnlineModule.LoadFromFirestore(_collectionName, playerId);

    public void SaveOnline(string playerId) => SaveOnline(playerId, SnapshotFromDevice);

    /// <summary>Does nothing unless an account is connected.</summary>
    public void SaveOnline(string playerId, object? data)
    {
        if (data is not null && PlayerService.AuthService.IsAccountConnectedToAnyProvider())
            SaveLoadOnlineModule.SaveToFirestore(_collectionName, playerId, data);
    }
}
