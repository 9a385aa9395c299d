/*
 * Layer lookups in UIService go by these strings, so a layer must bear exactly the same name to be
 * found.
 */
namespace MyUI;

/// <summary>The names of the five window layers.</summary>
public static class UIConstant
{
    public const string Screens = "Screens";
    public const string ActivitiesBehindModal = "ActivitiesBehindModal";
    public const string Modals = "Modals";
    public const string Activities = "Activities";
    public const string ActivitiesNotification = "ActivitiesNotification";
}
