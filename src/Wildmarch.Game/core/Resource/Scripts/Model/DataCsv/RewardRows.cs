namespace Resource;

/// <summary>The lists of rewards in tables.</summary>
public static class RewardRows
{
    public static List<ResourceItem> ToResourceItems(this ResourceItemCsv2[] rows) =>
        [.. rows.Select(row => row.ToResourceItem())];
}
