/*
 * Holds the boosters' shared settings and their buff rows by id. The Convert methods fill both,
 * and the lookups read whatever was converted last. Converting an empty array of common rows keeps
 * the current settings, while buff rows replace the whole map.
 */
using Effect;

namespace Booster;

/// <summary>The boosters' table.</summary>
public sealed class BoosterConfigData
{
    public BoosterCommonConfigCsv commonConfig = new();
    public OrderedDictionary<int, BoosterBuffConfigCsv> buffConfig = [];

    /// <summary>The last row holds.</summary>
    public void ConvertCommonConfig(BoosterCommonConfigCsv[] rows) => commonConfig = rows.LastOrDefault(commonConfig);

    /// <exception cref="ArgumentException">An id is repeated.</exception>
    public void ConvertBuffConfig(BoosterBuffConfigCsv[] rows) =>
        buffConfig = new(rows.Select(row => KeyValuePair.Create(row.id, row)));

    /// <summary>An unknown id gives an empty row.</summary>
    public (bool found, BoosterBuffConfigCsv data) GetBoosterBuffConfig(int id) => buffConfig.FindRow(id);

    /// <summary>
    /// Effects are worked out even for an unknown id, from the empty row, so callers should go by
    /// found and not by the list.
    /// </summary>
    public (bool found, List<EffectData> effects) TryGetEffectDataFromBooster(int id, int level)
    {
        var (found, row) = GetBoosterBuffConfig(id);
        return (found, row.GetEffectData(level));
    }

    public List<int> GetAllBuffIds() => [.. buffConfig.Keys];
}
