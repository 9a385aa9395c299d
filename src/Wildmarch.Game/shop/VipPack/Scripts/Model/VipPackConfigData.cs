namespace VipPack;

/// <summary>The VIP packs' table. A later row of an id replaces the earlier one.</summary>
public sealed class VipPackConfigData
{
    public VipPackConfigData(IEnumerable<VipPackConfigCsv> rows)
    {
        foreach (var row in rows)
            VipPackConfigMap[row.gameProductId] = row;
    }

    public SortedDictionary<string, VipPackConfigCsv> VipPackConfigMap { get; } = new(StringComparer.Ordinal);

    /// <summary>An unknown id gives an empty row.</summary>
    public (bool found, VipPackConfigCsv data) GetPackData(string gameProductId) => VipPackConfigMap.FindRow(gameProductId);
}
