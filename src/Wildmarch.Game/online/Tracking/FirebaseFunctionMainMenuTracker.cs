/*
 * Sends the menu's events by giving the base tracker an event name and at most one parameter. The
 * base drops an event while the backend is not initialized or when the tested player flag is set.
 */
using static Tracking.FirebaseEventName;
using static Tracking.FirebaseParam;

namespace Tracking;

/// <summary>The events of the features around the main menu.</summary>
public sealed class FirebaseFunctionMainMenuTracker : Tracker<FirebaseFunctionMainMenuTracker>
{
    /// <summary>The names under which booster ids are logged.</summary>
    private enum BoosterType
    {
        power = 1,
        speed = 2,
        rich = 3,
    }

    /// <summary>
    /// The cast does not check the range: 2 is logged as "speed", while 7 has no name and is logged
    /// as "7".
    /// </summary>
    public void LogSelectBooster(int boosterType) =>
        TrackUnlessDeveloper(BLESSING_CLAIM, (BLESSING_TYPE, $"{(BoosterType)boosterType}"));

    public void LogClaimForceAdsSaving(int id) => TrackUnlessDeveloper(FORCE_ADS_SAVING_CLAIM, (ID_FORCE_ADS_SAVING, id));

    public void LogCardSummon(int number) => TrackUnlessDeveloper(CARD_SUMMON, (NUMBER_SUMMON_CARD, number));

    public void LogBallSummon(int number) => TrackUnlessDeveloper(BALL_SUMMON, (NUMBER_SUMMON_BALL, number));

    /// <summary>
    /// Tests the cheater flag, where the other events here test the developer mark.
    /// </summary>
    public void LogOpenAppSuccess() => TrackUnlessCheater(OPEN_APP);

    public void LogOpenPopup(string popupName) => TrackUnlessDeveloper(POPUP_SHOW, (POPUP_TYPE, popupName));
}
