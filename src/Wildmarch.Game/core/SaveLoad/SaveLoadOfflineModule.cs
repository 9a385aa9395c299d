using Wildmarch.Engine.Storage;

namespace SaveLoad;

/// <summary>The device store: one record for a key in a named file, or else in the default file.</summary>
public static class SaveLoadOfflineModule
{
    private static SaveStore Store => GameHost.Service<SaveStore>();

    public static object? LoadFromDevice(string collectionName, string filePath = "") =>
        Store.KeyExists(collectionName, OrDefault(filePath)) ? Store.Load(collectionName, OrDefault(filePath)) : null;

    public static void SaveToDevice<T>(string collectionName, T data, string filePath = "") where T : class =>
        Store.Save(collectionName, data, OrDefault(filePath));

    public static void DeleteFromDevice(string collectionName, string filePath = "") =>
        Store.Delete(collectionName, OrDefault(filePath));

    private static string OrDefault(string filePath) => filePath.Length > 0 ? filePath : SaveStore.DefaultFile;
}
