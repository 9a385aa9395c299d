/*
 * Remembers the last state of each badge kind it is set up for and draws a single dot from them
 * together. OnEnable asks the service for the current states, later messages replace one entry at
 * a time, and both paths end in Redraw.
 */
namespace Notification;

/// <summary>The dot on a button, for one or more kinds of badge. The normal dot beats the advertisement's.</summary>
public sealed class NotificationObject : Behaviour
{
    public required List<NotificationType> notificationTypes;
    public required SceneObject normalNotificationObject;
    public required SceneObject adsNotificationObject;

    private readonly Dictionary<NotificationType, ShowNotificationType> _showNotificationTypes = [];

    protected override void OnCreate()
    {
        foreach (var kind in notificationTypes)
        {
            this.Sub(kind, (ShowNotificationType shown) =>
            {
                _showNotificationTypes[kind] = shown;
                Redraw();
            });
        }
    }

    protected override void OnEnable()
    {
        foreach (var kind in notificationTypes)
            _showNotificationTypes[kind] = NotificationService.Instance.GetNotification(kind);
        Redraw();
    }

    private void Redraw()
    {
        // With one kind at normal and another at ads, only the normal dot shows; with all at none,
        // neither does.
        var isNormal = _showNotificationTypes.ContainsValue(ShowNotificationType.normal);
        normalNotificationObject.SetActive(isNormal);
        adsNotificationObject.SetActive(!isNormal && _showNotificationTypes.ContainsValue(ShowNotificationType.ads));
    }
}
