namespace Wildmarch.Engine;

/// <summary>A thickness for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and height that the four sides take together.</summary>
    public Vector2 Size => new(Left + Right, Bottom + Top);
}
