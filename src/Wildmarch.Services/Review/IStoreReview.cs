using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Review;

/// <summary>How a review flow ended.</summary>
public enum ReviewError
{
    None,
    LaunchFailed,
}

/// <summary>The review service of the store.</summary>
public interface IStoreReview
{
    /// <summary>Gives no ticket when the request fails.</summary>
    GameTask<ReviewTicket?> RequestReview();

    /// <summary>Complete when the player has left the flow.</summary>
    GameTask<ReviewError> LaunchReview(ReviewTicket ticket);
}
