/*
 * Asks for a rating and logs both the showing and the answer. Enabling the window disarms the
 * prompt in the service, so it is not due again until it is re-armed. Accepting also saves the
 * rating and starts the store's review if one was prepared.
 */
namespace InAppReview;

/// <summary>Asks for a rating.</summary>
public sealed class ModalInAppReview : Modal
{
    public required Button rateBtn;
    public required Button laterBtn;

    private static FirebaseRatingTracker Tracker => FirebaseRatingTracker.Instance;

    protected override void OnCreate()
    {
        rateBtn.Clicked += OnClickRateBtn;
        laterBtn.Clicked += OnClickLaterBtn;
    }

    protected override void OnEnable()
    {
        Tracker.LogShowRating();
        PlayerService.InAppReviewService.OnShowModalRating();
    }

    private void OnClickRateBtn()
    {
        PlayerService.InAppReviewService.OnRateApp();
        Tracker.LogRating(true);
        UIService.CloseModal(Transform);
    }

    private void OnClickLaterBtn()
    {
        Tracker.LogRating(false);
        UIService.CloseModal(Transform);
    }
}
