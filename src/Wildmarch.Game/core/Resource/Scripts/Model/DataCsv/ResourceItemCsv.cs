namespace Resource;

/// <summary>A reward in a table row whose amount may outgrow an integer.</summary>
public sealed class ResourceItemCsv
{
    public ResourceType resourceType;
    public int resourceId;
    [CsvColumnFormat("resource_{0}")] public Unit[] resourceValue = [];

    public ResourceItem ToResourceItem() => new(resourceType, resourceId, new BigNumber(resourceValue));
}
