namespace Wildmarch.Engine;

/// <summary>The wall clock, handed in so that a test can move it.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}
