namespace ForceAdsSaving;

/// <summary>The savings' table. A later row of a threshold replaces the earlier one.</summary>
public sealed class ForceAdsSavingData
{
    public ForceAdsSavingData(IEnumerable<ForceAdsSavingCsv> rows)
    {
        foreach (var row in rows)
            ForceAdsSavingConfigData[row.numberWatchAds] = row;
    }

    public SortedDictionary<int, ForceAdsSavingCsv> ForceAdsSavingConfigData { get; } = [];
}
