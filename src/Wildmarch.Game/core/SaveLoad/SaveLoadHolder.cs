namespace SaveLoad;

/// <summary>One record as it was last read or written.</summary>
public sealed class SaveLoadHolder
{
    public BasePlayerCollection? SnapshotFromDevice { get; private set; }

    public T? GetSnapshot<T>(bool fromOnline) where T : BasePlayerCollection => fromOnline ? null : SnapshotFromDevice as T;

    public void SaveOffline<T>(T data) where T : BasePlayerCollection => SnapshotFromDevice = data;
}
