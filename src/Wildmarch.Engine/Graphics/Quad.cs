/*
 * Maps a rectangle's corners through a transform one by one, so rotation and skew survive; corners
 * keep the names they had before it.
 */
namespace Wildmarch.Engine.Graphics;

/// <summary>Where the four corners of a picture lie on the canvas.</summary>
public readonly record struct Quad(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft)
{
    /// <summary>
    /// Compares all four corners, since after a turn or flip BottomLeft need not be the lowest.
    /// </summary>
    public Vector2 Min => Vector2.Min(Vector2.Min(BottomLeft, BottomRight), Vector2.Min(TopRight, TopLeft));
    public Vector2 Max => Vector2.Max(Vector2.Max(BottomLeft, BottomRight), Vector2.Max(TopRight, TopLeft));

    public static Quad From(Rect area, in Matrix3x2 toCanvas) => new(
        Vector2.Transform(area.Min, toCanvas),
        Vector2.Transform(new Vector2(area.Right, area.Bottom), toCanvas),
        Vector2.Transform(area.Max, toCanvas),
        Vector2.Transform(new Vector2(area.Left, area.Top), toCanvas));
}
