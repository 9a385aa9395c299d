/*
 * Routes a reward to the player service for its type. AddAll and AddMoney both end in Add, so a
 * new ResourceType needs a case there or its rewards are dropped silently. Spending does not pass
 * through Add: SubMoney calls the money service directly.
 */
namespace Resource;

/// <summary>The path that every reward takes: each item is handed to the service that owns its type.</summary>
public static class ResourceService
{
    public static void Add(ResourceItem reward)
    {
        // The integer count serves cards, balls and chests. Money passes the BigNumber itself, so
        // its amount does not go through this conversion.
        var count = reward.ResourceBigNumber.GetValueInInteger();
        switch (reward.ResourceType)
        {
            case ResourceType.money:
                PlayerService.MoneyService.AddMoney((MoneyType)reward.ResourceId, reward.ResourceBigNumber);
                break;
            case ResourceType.card:
                PlayerService.CardService.OnEarnCard(reward.ResourceId, count);
                break;
            case ResourceType.choice_chest_card:
                PlayerService.CardService.OnEarnChoiceChestCard(reward.ResourceId, count);
                break;
            case ResourceType.mimic_chest_card:
                PlayerService.CardService.OnEarnMimicChestCard(reward.ResourceId, count);
                break;
            case ResourceType.ball:
                PlayerService.BallService.OnEarnBall(reward.ResourceId, count);
                break;
            case ResourceType.choice_chest_ball:
                PlayerService.BallService.OnEarnChoiceChestBall(reward.ResourceId, count);
                break;
            case ResourceType.mimic_chest_ball:
                PlayerService.BallService.OnEarnMimicChestBall(reward.ResourceId, count);
                break;
            // The unlocks take neither id nor count, so an amount of 5 makes the same single call
            // as an amount of 1.
            case ResourceType.remove_ads:
                PlayerService.AdsService.OnPurchaseRemoveAds();
                break;
            case ResourceType.auto_booster:
                PlayerService.BoosterService.OnUnlockAutoBooster();
                break;
            case ResourceType.remove_banner_force_ads:
                PlayerService.AdsService.OnPurchaseRemoveBannerAndForceAd();
                break;
        }
    }

    /// <summary>
    /// Rewards are granted one by one in list order; if one throws, those before it stay granted
    /// and the rest are skipped.
    /// </summary>
    public static void AddAll(IEnumerable<ResourceItem> rewards)
    {
        foreach (var reward in rewards)
            Add(reward);
    }

    public static void AddMoney(MoneyType moneyType, BigNumber value) =>
        Add(ResourceItem.OfMoney(moneyType, value));

    public static void SubMoney(MoneyType moneyType, BigNumber value) => PlayerService.MoneyService.SubMoney(moneyType, value);
}
