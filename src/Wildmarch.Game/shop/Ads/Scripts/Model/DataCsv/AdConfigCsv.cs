namespace Ads;

/// <summary>The sizes of the bonuses of the placements that have no button.</summary>
public sealed class AdConfigCsv
{
    public int foodStartBonus;
    public float timeSpeedBuff;
    public float timeSpeedDuration;
}
