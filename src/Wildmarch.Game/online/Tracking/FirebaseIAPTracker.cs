/*
 * Reports a click on a home offer, sending its placement under the popup type parameter.
 */
namespace Tracking;

/// <summary>The events of offers.</summary>
public sealed class FirebaseIAPTracker : Tracker<FirebaseIAPTracker>
{
    public void LogClickIAPHome(string placement) =>
        TrackUnlessDeveloper(FirebaseEventName.IAP_HOME_CLICK, (FirebaseParam.POPUP_TYPE, placement));
}
