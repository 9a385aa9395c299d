/*
 * Reports that the review prompt was shown, and then its answer as one of two events, five stars
 * or fewer.
 */
namespace Tracking;

/// <summary>The events of the review prompt.</summary>
public sealed class FirebaseRatingTracker : Tracker<FirebaseRatingTracker>
{
    public void LogShowRating() => TrackUnlessDeveloper(FirebaseEventName.SHOW_RATING);

    public void LogRating(bool is5Star) =>
        TrackUnlessDeveloper(is5Star ? FirebaseEventName.RATING_5 : FirebaseEventName.RATING_1_4);
}
