namespace InAppReview;

/// <summary>Whether the player has rated the game on this device.</summary>
public sealed class PlayerInAppReviewCollection : BasePlayerCollection
{
    public bool Rated { get; set; }
}
