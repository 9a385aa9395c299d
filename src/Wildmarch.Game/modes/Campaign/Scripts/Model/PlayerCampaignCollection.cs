using System.ComponentModel;
using System.Text.Json.Serialization;

namespace Campaign;

/// <summary>The player's place in the campaign and the upgrades bought in the current age.</summary>
public sealed class PlayerCampaignCollection : BasePlayerCollection
{
    public int Timeline { get; set; } = CampaignConstant.TIMELINE_DEFAULT_LEVEL;

    public int Age { get; set; } = CampaignConstant.MIN_AGE_ID;

    /// <summary>Counts the runs of the timeline, and so picks the layout.</summary>
    public int Level { get; set; } = CampaignConstant.LEVEL_DEFAULT;

    /// <summary>The full levels whose first-clear reward has been granted.</summary>
    public List<int> FullLevelClear { get; set; } = [];

    public Dictionary<CampaignUpgradeType, PlayerCampaignUpgrade> Upgrades { get; set; } = [];

    /// <summary>
    /// The gold of the last run, stored with the run's count and cleared in the same save that pays it, so that a game that
    /// ends before its result is closed pays it at the next launch, once. Older files do not have it.
    /// </summary>
    [DefaultValue(null)]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public BigNumber UnpaidRunGold { get; set; }
}
