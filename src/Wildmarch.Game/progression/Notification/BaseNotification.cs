namespace Notification;

/// <summary>The rule of one kind of badge. Every concrete subclass is found by <see cref="NotificationService"/>.</summary>
public abstract class BaseNotification
{
    public abstract NotificationType NotificationType { get; }

    public abstract ShowNotificationType GetNotification();

    protected static ShowNotificationType NormalIf(bool shows) => shows ? ShowNotificationType.normal : ShowNotificationType.none;
}
