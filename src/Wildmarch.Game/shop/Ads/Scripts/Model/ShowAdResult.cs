namespace Ads;

/// <summary>How a rewarded advertisement ended; only <see cref="Finished"/> is a success.</summary>
public enum ShowAdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
