namespace Wildmarch.Services.Review;

/// <summary>The store's permission for one review flow.</summary>
public sealed class ReviewTicket;
