namespace Resource;

/// <summary>A reward in a table row.</summary>
public sealed class ResourceItemCsv2
{
    public ResourceType resourceType;
    public int resourceId;
    public int resourceValue;

    public ResourceItem ToResourceItem() => new(resourceType, resourceId, resourceValue);
}

/// <summary>The lists of rewards in tables.</summary>
public static class RewardRows
{
    public static List<ResourceItem> ToResourceItems(this ResourceItemCsv2[] rows) =>
        [.. rows.Select(row => row.ToResourceItem())];
}
