namespace ForceAdsSaving;

/// <summary>The savings' table. A later row of a threshold replaces the earlier one.</summary>
public sealed class ForceAdsSavingData(IEnumerable<ForceAdsSavingCsv> rows)
{
    public SortedList<int, ForceAdsSavingCsv> ForceAdsSavingConfigData { get; } = rows.ToSortedMap(row => row.numberWatchAds);
}
