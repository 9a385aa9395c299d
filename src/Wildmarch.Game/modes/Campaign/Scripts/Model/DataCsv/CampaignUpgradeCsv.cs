namespace Campaign;

/// <summary>The price and the limit of one upgrade in one full level.</summary>
public sealed class CampaignUpgradeCsv
{
    public int level;
    public int maxLevel;
    public Unit startCost;
    public Unit costUp;

    /// <summary>What the step from <paramref name="upgradeLevel"/> to the next level costs.</summary>
    public BigNumber GetCost(int upgradeLevel) => new BigNumber(startCost) + new BigNumber(costUp) * upgradeLevel;
}
