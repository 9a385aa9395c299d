/*
 * Turns the loaded rows into a map keyed by product id, which GetPackData searches.
 * ConvertStarterPackConfigData has to run before the first lookup, as the map is empty until then.
 */
namespace StarterPack;

/// <summary>The starter packs' table.</summary>
public sealed class StarterPackConfigData
{
    public StarterPackConfigCsv[] _needConvertStarterPackConfigData = [];

    public SortedDictionary<string, StarterPackConfigCsv> StarterPackConfigMap { get; } = new(StringComparer.Ordinal);

    public void ConvertStarterPackConfigData()
    {
        StarterPackConfigMap.Clear();
        // By reference because the row is a struct: InitData must fill the element itself before
        // it is copied into the map.
        foreach (ref var row in _needConvertStarterPackConfigData.AsSpan())
        {
            row.InitData();
            StarterPackConfigMap[row.gameProductId] = row;
        }
    }

    /// <summary>An unknown id gives an empty row.</summary>
    public (bool found, StarterPackConfigCsv data) GetPackData(string gameProductId) =>
        StarterPackConfigMap.FindRow(gameProductId);
}
