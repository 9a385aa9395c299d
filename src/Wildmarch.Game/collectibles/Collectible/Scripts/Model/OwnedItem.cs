namespace Collectible;

/// <summary>An owned ball or card.</summary>
public abstract class OwnedItem : IFirestoreDeserialize
{
    [CloudField(CollectibleTag.ID)]
    public int Id { get; set; }

    /// <summary>The copies held; levels are paid with them.</summary>
    [CloudField(CollectibleTag.NUMBER)]
    public int Number { get; set; }

    /// <summary>0 in the unsaved entries that stand for what is not owned.</summary>
    [CloudField(CollectibleTag.LEVEL)]
    public int Level { get; set; }

    public void Deserialize(Dictionary<string, object?> data)
    {
        Id = FirestoreUtils.ToInt(data, CollectibleTag.ID);
        Number = FirestoreUtils.ToInt(data, CollectibleTag.NUMBER);
        Level = FirestoreUtils.ToInt(data, CollectibleTag.LEVEL);
    }
}
