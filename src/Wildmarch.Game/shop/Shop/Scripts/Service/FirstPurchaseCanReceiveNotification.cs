/*
 * Asks the shop service for the badge's state: due once a shop pack is in the history, until the
 * bonus is received.
 */
using Notification;

namespace Shop;

/// <summary>The badge of the first-pack bonus.</summary>
public sealed class FirstPurchaseCanReceiveNotification : BaseNotification
{
    public override NotificationType NotificationType => NotificationType.first_purchase_can_receive;

    public override ShowNotificationType GetNotification() => NormalIf(PlayerService.ShopService.CanReceiveFirstPurchaseReward());
}
