using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.World;

/// <summary>Draws sprites whose size on the canvas changes all the time.</summary>
public static class WorldDrawing
{
    /// <summary>Canvas units for each world unit, where the camera's attention usually is.</summary>
    public const float UsualScale = 90;

    // Textures are mapped without perspective, so a flat sprite is cut into cells this small beside their depth.
    private const float CellSize = 0.09f;
    private const float MinMagnification = 1 / 16f;
    private const float MaxMagnification = 8;

    /// <summary>Draws a part of a sprite in an upright plane, from the nearest of a few rasters.</summary>
    public static void AddCutOut(
        this DrawList list, Sprite sprite, Rect area, Rect part, in Matrix3x2 toCanvas, Color tint)
    {
        var shown = toCanvas.X.Length() * Math.Abs(area.Width) / (part.Width * sprite.Size.X);
        if (!(shown > 0))
            return;
        var magnification = MinMagnification;
        while (magnification < shown && magnification < MaxMagnification)
            magnification *= 2;
        list.AddQuad(sprite, Quad.From(area, toCanvas), part, tint, magnification);
    }

    /// <summary>Draws a part of a sprite over an area of the ground (x across, y down the track), fading with distance.</summary>
    public static void AddFlat(
        this DrawList list, in Projection view, Sprite sprite, Rect area, Rect part, Color tint, float height = 0)
    {
        var toPart = part.Size / area.Size;
        var magnification = UsualScale / Math.Abs(toPart.X * sprite.Size.X);
        var near = Math.Max(area.Bottom, view.NearestZ - height);
        while (near < area.Top && view.FadeAt(near) > 0)
        {
            var cell = view.DepthAt(near) * CellSize;
            var far = Math.Min(area.Top, near + cell);
            var fade = new QuadTint(tint.WithAlpha(tint.A * view.FadeAt(near)), tint.WithAlpha(tint.A * view.FadeAt(far)));
            var columns = (int)MathF.Ceiling(area.Width / cell);
            var piece = new Rect(area.X, near, area.Width / columns, far - near);
            var strip = view.ToCanvas(piece, height);
            var (nearStep, farStep) = (strip.BottomRight - strip.BottomLeft, strip.TopRight - strip.TopLeft);
            for (var column = 0; column < columns; column++)
            {
                var (bottom, top) = (strip.BottomLeft + nearStep * column, strip.TopLeft + farStep * column);
                var cut = new Rect(part.Min + new Vector2(piece.Width * column, near - area.Y) * toPart, piece.Size * toPart);
                list.AddQuad(sprite, new Quad(bottom, bottom + nearStep, top + farStep, top), cut, fade, magnification);
            }

            near = far;
        }
    }

    /// <summary>Repeats a sprite down an area of the ground; one of the tiles begins at <paramref name="tileStart"/>.</summary>
    public static void AddFlatTiles(
        this DrawList list, in Projection view, Sprite sprite, Rect area, Rect part,
        float tileStart, float tileLength, Color tint)
    {
        var first = MathF.Floor((Math.Max(area.Bottom, view.NearestZ) - tileStart) / tileLength);
        for (var z = tileStart + first * tileLength; z < area.Top && view.DepthAt(z) < view.FarDepth; z += tileLength)
        {
            var piece = area.Intersect(area with { Y = z, Height = tileLength });
            var toPart = part.Height / tileLength;
            var cut = part with { Y = part.Y + (piece.Y - z) * toPart, Height = piece.Height * toPart };
            list.AddFlat(view, sprite, piece, cut, tint);
        }
    }
}
