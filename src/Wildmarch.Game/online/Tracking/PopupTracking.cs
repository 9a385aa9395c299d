namespace Tracking;

/// <summary>Lets a modal report its own opening.</summary>
public static class PopupTracking
{
    public static void LogOpening(this Modal modal) => FirebaseFunctionMainMenuTracker.Instance.LogOpenPopup(modal.ResourceKey);
}
