namespace Resource;

/// <summary>A reward in a table row.</summary>
public sealed class ResourceItemCsv2
{
    public ResourceType resourceType;
    public int resourceId;
    public int resourceValue;

    public ResourceItem ToResourceItem() => new(resourceType, resourceId, resourceValue);
}
