using Wildmarch.Services.Review;

namespace InAppReview;

/// <summary>Drives the store's review service. Its failures never reach the player.</summary>
public sealed class InAppReviewManager : Behaviour
{
    private IStoreReview? _reviewManager;
    private ReviewTicket? _playReviewInfo;

    public static InAppReviewManager Instance => SingleBehaviour.Of<InAppReviewManager>();

    private IStoreReview Store => _reviewManager ??= GameHost.Service<IStoreReview>();

    public void PrepareReview() => StartRoutine(PrepareReviewCor());

    /// <summary>Does nothing unless a preparation has succeeded.</summary>
    public void Rate()
    {
        if (_playReviewInfo is { } ticket)
            StartRoutine(RateCor(ticket));
    }

    // A new preparation replaces whatever an earlier one was granted, so a failed one leaves nothing to launch.
    private IEnumerator<Pause> PrepareReviewCor()
    {
        _playReviewInfo = null;
        var request = Store.RequestReview();
        while (!request.IsCompleted)
            yield return Pause.Frames(1);
        _playReviewInfo = request.GetResult();
    }

    private IEnumerator<Pause> RateCor(ReviewTicket ticket)
    {
        var flow = Store.LaunchReview(ticket);
        while (!flow.IsCompleted)
            yield return Pause.Frames(1);
        _playReviewInfo = null;
        if (flow.GetResult() is not ReviewError.None and var error)
            Log.Error(error.ToString());
    }
}
