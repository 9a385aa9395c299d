namespace SaveLoad;

/// <summary>An element of a record's map that can fill itself from its cloud form.</summary>
public interface IFirestoreDeserialize
{
    void Deserialize(Dictionary<string, object?> data);
}
