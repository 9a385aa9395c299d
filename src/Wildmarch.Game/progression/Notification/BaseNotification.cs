namespace Notification;

/// <summary>The rule of one kind of badge. Every concrete subclass is found by <see cref="NotificationService"/>.</summary>
public abstract class BaseNotification
{
    public abstract NotificationType NotificationType { get; }

    public abstract ShowNotificationType GetNotification();

    /// <summary>The advertisement's dot shows only when nothing is free to claim and the player has not removed them.</summary>
    public static ShowNotificationType ForClaims(bool hasFreeClaim, bool hasAdClaim) =>
        hasAdClaim && !hasFreeClaim && !PlayerService.AdsService.RemoveAdsActive
            ? ShowNotificationType.ads
            : NormalIf(hasFreeClaim || hasAdClaim);

    protected static ShowNotificationType NormalIf(bool shows) => shows ? ShowNotificationType.normal : ShowNotificationType.none;
}
