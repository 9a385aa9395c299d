namespace Wildmarch.Engine;

/// <summary>An axis-aligned rectangle; y grows upward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>The shared area, which has no size when the two do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>Whether the two share an area, not just an edge.</summary>
    public bool Overlaps(Rect other) =>
        Math.Max(Left, other.Left) < Math.Min(Right, other.Right) && Math.Max(Bottom, other.Bottom) < Math.Min(Top, other.Top);

    public Rect Inset(Edges edges) => new(X + edges.Left, Y + edges.Bottom, Width - edges.Size.X, Height - edges.Size.Y);
}
