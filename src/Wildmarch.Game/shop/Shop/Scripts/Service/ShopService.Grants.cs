/*
 * Pays out what the shop gives and records it. Each paying path checks first, hands over the
 * rewards, changes the collection and saves it, and only then publishes messages or pushes badges,
 * so that listeners read the new state. Pack takes and advertisement takes share GrantOrRefuse,
 * which shows its own error, while the gem claim and the bonus return a ResultCode for the window
 * to handle. UpdateRealTime covers the clock: it renews the free claim and looks at the packs'
 * time on sale.
 */
using Notification;

namespace Shop;

// Takes, the free gem claim and the first-pack bonus.
public sealed partial class ShopService
{
    /// <summary>
    /// Stands in when the bonus has no card among its rewards, so that the popup can still describe
    /// one.
    /// </summary>
    private const int DEFAULT_FIRST_PURCHASE_CARD = 29;

    public bool IsPurchasedPack(string gameProductId) => Collection.PackBoughtHistory.ContainsKey(gameProductId);

    /// <summary>Grants a pack. Its limit and time are not tested here: the windows offer only what can be taken.</summary>
    public void OnPurchaseShopPack(string gameProductId)
    {
        // An unknown id has already been reported to the player, and nothing may be recorded for
        // it.
        if (!GrantOrRefuse(gameProductId))
            return;
        // Open windows reload on the message below and read the limit from the collection, so the
        // take has to be recorded first.
        Collection.OnPurchasePack(gameProductId);
        SavePlayerCollection();
        this.Pub(MessageId.shop_pack_purchase_success);
        NotificationService.Instance.PushNotification(NotificationType.first_purchase_can_receive);
    }

    /// <summary>Grants a pack for a watched advertisement; it counts against the limit, but not as a take.</summary>
    public void OnPurchasePackFree(string gameProductId)
    {
        if (!GrantOrRefuse(gameProductId))
            return;
        Collection.OnPurchasePackFree(gameProductId);
        SavePlayerCollection();
        // Carries the id so that a gem cell can tell whether its own pack was taken.
        this.Pub(MessageId.shop_pack_free_or_ad_purchase_success, gameProductId);
    }

    /// <summary>
    /// With a limit of 1, a count of 0 allows the claim and a count of 1 refuses it.
    /// </summary>
    public bool CanGetFreeGem() => Collection.GetFreeGemNumber < ShopConstant.SHOP_GEM_FREE_LIMIT;

    /// <summary>Negative once the period has ended.</summary>
    public TimeSpan GetRemainTimeToRefreshGemFree() =>
        Collection.LastTimeGetFreeGem.AddSeconds(ShopConstant.TIME_SHOP_GEM_FREE_REFRESH) - TimeService.CurrentTime;

    /// <summary>The one free claim of the period, which all gem packs share. It leaves the pack's limit alone.</summary>
    public ResultCode OnGetGemFree(string gameProductId)
    {
        if (_configData.GetPackData(gameProductId) is not (true, var row))
            return new ResultCode().WithLogicCode(LogicCode.SHOP_PACK_NOT_HAVE_DATA);
        if (!CanGetFreeGem())
            return new ResultCode().WithLogicCode(LogicCode.SHOP_GEM_FREE_REACH_LIMIT);

        Grant(row.GetRewards());
        Collection.OnGetGemFree();
        SavePlayerCollection();
        NotificationService.Instance.PushNotification(NotificationType.shop_gem_ads_can_watch);
        return new ResultCode();
    }

    public void UpdateRealTime(float dt)
    {
        // A claim at 10:00 has a period of 28800 seconds, so it ends at 18:00; the remainder is
        // zero then and negative just after, which is when this calls the refresh.
        if (GetRemainTimeToRefreshGemFree() < TimeSpan.Zero)
            CheckRefreshFreeGem();
        // Counts calls rather than using dt, so the packs are looked at once in every
        // LOOK_EVERY_TICKS calls.
        if (++_ticksSinceLook >= TimeLeft.LOOK_EVERY_TICKS)
        {
            _ticksSinceLook = 0;
            LookAtTimesOnSale();
        }
    }

    public void CheckRefreshFreeGem()
    {
        // Tests the elapsed time itself, so a call before the period has ended changes nothing.
        var sinceClaim = TimeService.CurrentTime.TimeInSeconds() - Collection.LastTimeGetFreeGem.TimeInSeconds();
        if (sinceClaim < ShopConstant.TIME_SHOP_GEM_FREE_REFRESH)
            return;
        Collection.OnFreeGemRefresh();
        NotificationService.Instance.PushNotification(NotificationType.shop_gem_ads_can_watch);
        this.Pub(MessageId.shop_gem_free_refresh);
        SavePlayerCollection();
    }

    /// <summary>
    /// Wider than the badge's test: a starter pack also opens the bonus, even with an empty shop
    /// history.
    /// </summary>
    public bool IsHavePurchasedAnyProduct() =>
        Collection.PackBoughtHistory.Count > 0 || PlayerService.StarterPackService.IsPurchaseAnyPack();

    public bool IsFirstPurchaseReceived() => Collection.FirstPurchaseReceived;

    /// <summary>For the badge, which counts shop packs only.</summary>
    public bool CanReceiveFirstPurchaseReward() => !IsFirstPurchaseReceived() && Collection.PackBoughtHistory.Count > 0;

    public int GetCardIdFromFirstPurchase() =>
        _configData.GetFirstPurchaseRewards().Find(reward => reward.ResourceType == ResourceType.card)?.ResourceId
            ?? DEFAULT_FIRST_PURCHASE_CARD;

    public ResultCode OnClaimFirstPurchaseBonus()
    {
        // Tested before the purchase check, so a repeated claim is refused as already received and
        // never pays twice.
        if (IsFirstPurchaseReceived())
            return new ResultCode().WithLogicCode(LogicCode.SHOP_FIRST_PURCHASED_ALREADY_RECEIVED);
        if (!IsHavePurchasedAnyProduct())
            return new ResultCode().WithLogicCode(LogicCode.SHOP_NOT_PURCHASED_ANY_PRODUCT);

        Grant(_configData.GetFirstPurchaseRewards(), singleAsToast: true);
        Collection.FirstPurchaseReceived = true;
        SavePlayerCollection();
        NotificationService.Instance.PushNotification(NotificationType.first_purchase_can_receive);
        return new ResultCode();
    }

    private static void Grant(List<ResourceItem> rewards, bool singleAsToast = false)
    {
        ResourceService.AddAll(rewards);
        UIService.ShowRewards(rewards, singleAsToast);
    }

    private bool GrantOrRefuse(string gameProductId)
    {
        var (found, row) = _configData.GetPackData(gameProductId);
        if (found)
            Grant(row.GetRewards());
        else
            UIService.ShowLogicCode(LogicCode.SHOP_PACK_NOT_HAVE_DATA);
        // Callers record the take only on true, which means that the rewards have been handed
        // over.
        return found;
    }
}
