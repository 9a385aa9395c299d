namespace Notification;

/// <summary>How a badge shows; <see cref="ads"/> means that all that waits needs an advertisement.</summary>
public enum ShowNotificationType
{
    none = 0,
    normal = 1,
    ads = 2,
}
