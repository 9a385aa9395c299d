namespace Wildmarch.Engine;

/// <summary>The wall clock, handed in so that a test can move it.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>
    /// The time that has passed since some fixed start, which nothing but time moves: setting the wall clock leaves it alone.
    /// </summary>
    TimeSpan Elapsed { get; }
}
