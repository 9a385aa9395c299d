/*
 * Maps each badge kind to the rule that answers for it. PushNotification publishes the answer
 * under the kind, while GetNotification returns it to the caller.
 */
namespace Notification;

/// <summary>Works out a badge when its feature asks for it, and announces the answer. Nothing polls.</summary>
public sealed class NotificationService
{
    private readonly Dictionary<NotificationType, BaseNotification> _notificationMap = [];

    public NotificationService()
    {
        // If two rules name the same kind, the one found later replaces the earlier.
        foreach (var rule in ClassHelper.GetClassesOfType<BaseNotification>())
            _notificationMap[rule.NotificationType] = rule;
    }

    public static NotificationService Instance => Singleton.Of<NotificationService>();

    public void PushNotification(NotificationType notificationType)
    {
        // A kind without a rule publishes nothing, whereas GetNotification answers none for it.
        if (_notificationMap.TryGetValue(notificationType, out var rule))
            this.Pub(notificationType, rule.GetNotification());
    }

    public ShowNotificationType GetNotification(NotificationType notificationType) =>
        _notificationMap.GetValueOrDefault(notificationType)?.GetNotification() ?? ShowNotificationType.none;
}
