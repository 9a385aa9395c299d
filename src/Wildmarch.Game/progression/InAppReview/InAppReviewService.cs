namespace InAppReview;

/// <summary>
/// Decides when the player is asked for a rating: once after each happy moment of a launch, until they have rated.
/// </summary>
public sealed class InAppReviewService : PlayerServiceBase<PlayerInAppReviewCollection>
{
    private bool _canShowRatting;

    public InAppReviewService() => CreateOrLoadPlayerCollection();

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_in_app_review;

    private static InAppReviewManager Manager => InAppReviewManager.Instance;

    /// <summary>Arms the prompt.</summary>
    public void ResetCanShowModal() => _canShowRatting = true;

    /// <summary>When the prompt is due, also asks the store to get ready.</summary>
    public bool CanShowInAppRating()
    {
        if (Collection.Rated || !_canShowRatting)
            return false;
        PrepareRating();
        return true;
    }

    public void PrepareRating() => Manager.PrepareReview();

    public void OnRateApp()
    {
        Collection.Rated = true;
        SavePlayerCollection();
        Manager.Rate();
    }

    public void OnShowModalRating() => _canShowRatting = false;
}
