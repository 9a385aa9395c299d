using Campaign;

namespace Wildmarch.Playtest;

/// <summary>Decides what the bot's gold buys.</summary>
public static class Shopper
{
    /// <summary>The affordable upgrade that gains most for its price; none when nothing can be bought.</summary>
    public static CampaignUpgradeType? ChooseUpgrade()
    {
        var campaign = PlayerService.CampaignService;
        return (
            from type in Enum.GetValues<CampaignUpgradeType>()
            let level = campaign.GetCampaignUpgradeLevel(type)
            let cost = campaign.GetCampaignUpgradeCost(type, level)
            where !campaign.IsCampaignUpgradeMaxLevel(type) && PlayerService.MoneyService.IsHaveEnoughMoney(MoneyType.gold, cost)
            orderby GetGain(type, level) / cost.GetValueInDouble() descending
            select (CampaignUpgradeType?)type).FirstOrDefault();
    }

    /// <summary>Roughly the share by which one more level strengthens a run.</summary>
    private static double GetGain(CampaignUpgradeType type, int level) => type switch
    {
        CampaignUpgradeType.attack => 1.0 / (level + 25),
        CampaignUpgradeType.character_number => 1.0 / (level + 5),
        CampaignUpgradeType.character_level => 0.09,
        _ => 0.6 / (level + 9),
    };
}
