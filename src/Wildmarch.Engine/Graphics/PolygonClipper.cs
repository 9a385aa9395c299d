namespace Wildmarch.Engine.Graphics;

/// <summary>Cuts quads to a rectangle, so that a mask needs no draw call of its own.</summary>
internal static class PolygonClipper
{
    /// <summary>Room for the corners of a cut quad, even a twisted one.</summary>
    public const int MaxCorners = 20;

    /// <summary>Cuts the quad at the start of <paramref name="corners"/> in place and gives the corners that are left.</summary>
    public static Span<Vertex> Cut(Span<Vertex> corners, Rect bounds)
    {
        Span<Vertex> spare = stackalloc Vertex[MaxCorners];
        var count = Keep(corners[..4], spare, Vector2.UnitX, bounds.Left);
        count = Keep(spare[..count], corners, -Vector2.UnitX, -bounds.Right);
        count = Keep(corners[..count], spare, Vector2.UnitY, bounds.Bottom);
        return corners[..Keep(spare[..count], corners, -Vector2.UnitY, -bounds.Top)];
    }

    private static int Keep(ReadOnlySpan<Vertex> source, Span<Vertex> kept, Vector2 inward, float limit)
    {
        var count = 0;
        for (var i = 0; i < source.Length; i++)
        {
            var (from, to) = (source[i], source[(i + 1) % source.Length]);
            var fromDepth = Vector2.Dot(from.Position, inward) - limit;
            var toDepth = Vector2.Dot(to.Position, inward) - limit;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
