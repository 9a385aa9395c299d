namespace Booster;

/// <summary>What holds for every booster.</summary>
public sealed class BoosterCommonConfigCsv
{
    /// <summary>No rule reads it: levels have no bound.</summary>
    public int maxLevel;

    /// <summary>The seconds for which a received booster stays active.</summary>
    public long duration;
}
