namespace Ads;

/// <summary>A table of one row; of several, the last one holds.</summary>
public sealed class AdsConfigData(AdConfigCsv[] rows)
{
    public AdConfigCsv Config { get; } = rows[^1];
}
