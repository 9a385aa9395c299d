namespace Campaign;

/// <summary>The price and the limit of one upgrade in one full level.</summary>
public sealed class CampaignUpgradeCsv
{
    public int level;
    public int maxLevel;
    [CsvColumnFormat("start_cost_{0}")] public Unit startCost;
    [CsvColumnFormat("cost_up_{0}")] public Unit costUp;

    /// <summary>What the step from <paramref name="upgradeLevel"/> to the next level costs.</summary>
    public BigNumber GetCost(int upgradeLevel) => new BigNumber(startCost) + new BigNumber(costUp) * upgradeLevel;
}
