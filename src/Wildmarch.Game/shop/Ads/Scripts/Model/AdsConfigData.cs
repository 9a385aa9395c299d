namespace Ads;

/// <summary>The sizes of the bonuses of the placements that have no button.</summary>
public sealed class AdConfigCsv
{
    public int foodStartBonus;
    public float timeSpeedBuff;
    public float timeSpeedDuration;
}

/// <summary>A table of one row; of several, the last one holds.</summary>
public sealed class AdsConfigData(AdConfigCsv[] rows)
{
    public AdConfigCsv Config { get; } = rows[^1];
}
