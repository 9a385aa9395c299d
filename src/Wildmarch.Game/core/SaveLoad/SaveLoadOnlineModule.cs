namespace SaveLoad;

/// <summary>The cloud store: one document for a player in a collection named after the record.</summary>
public static class SaveLoadOnlineModule
{
    public static async GameTask<DocumentSnapshot?> LoadFromFirestore(string collectionName, string playerId)
    {
        try
        {
            return await Document(collectionName, playerId).Read();
        }
        catch (Exception exception)
        {
            Log.Error("[LOAD FROM FIRESTORE] ERROR: " + exception.Message);
            return null;
        }
    }

    /// <summary>Starts overwriting the document and does not wait for it.</summary>
    public static void SaveToFirestore(string collectionName, string playerId, object data)
    {
        if (string.IsNullOrEmpty(playerId))
            Log.Error("Can not save because Data not have PlayerId at " + collectionName);
        else
            Document(collectionName, playerId).Overwrite(data).Forget();
    }

    private static DocumentReference Document(string collectionName, string playerId) =>
        FirebaseService.Instance.GetDocument(collectionName, playerId)
            ?? throw new InvalidOperationException("The backend is not set up.");
}
