/*
 * Ties the badge to two conditions: the shop feature is unlocked, and the current period's shared
 * free claim has not been used.
 */
using Notification;
using UnlockFeature;

namespace Shop;

/// <summary>The badge of the free gem claim.</summary>
public sealed class ShopGemAdsCanWatchNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.shop_gem_ads_can_watch;

    public override ShowNotificationType GetNotification() =>
        NormalIf(UnlockFeatureService.Instance.IsUnlocked(FeatureType.shop) && PlayerService.ShopService.CanGetFreeGem());
}
