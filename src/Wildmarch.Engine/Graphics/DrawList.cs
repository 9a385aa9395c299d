using System.Runtime.InteropServices;

namespace Wildmarch.Engine.Graphics;

/// <summary>
/// One frame as tinted triangles, back to front. It takes canvas units with y up and gives pixels. All pictures share one
/// texture and masks are cut here, so a frame is a single draw call. Its lists are reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private const int MaxAttempts = 5;

    // A little off one half, so that two pieces whose shared edge lies mid-pixel round the same way despite float error.
    private const float RoundingBias = 0.513f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Stack<Rect> _outerClips = [];
    private RasterCache _rasters;
    private Rect _clip = new(Vector2.Zero, Display.Size);

    public DrawList(float density = 0.5f) => _rasters = new RasterCache(density);

    /// <summary>Pixels for each canvas unit. After a change, pictures are rasterised anew.</summary>
    public float Density
    {
        get => _rasters.Density;
        set => _rasters = value == Density ? _rasters : new RasterCache(value);
    }

    public TexturePage Texture => _rasters.Page;
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Replaces the list by what <paramref name="paint"/> adds. Should the texture fill up, it paints again.</summary>
    public void Record(Action<DrawList> paint)
    {
        for (var attempt = 1; ; attempt++)
        {
            _vertices.Clear();
            _indices.Clear();
            while (_outerClips.Count > 0)
                PopClip();
            paint(this);
            if (!Texture.IsFull || attempt == MaxAttempts)
                return;
            _rasters.StartOver(coarser: attempt > 1);
        }
    }

    /// <summary>Confines what follows to an area of the canvas, within the clip in force.</summary>
    public void PushClip(Rect area)
    {
        _outerClips.Push(_clip);
        _clip = _clip.Intersect(area);
    }

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>
    /// Shows <paramref name="part"/> of a sprite (0 to 1, y up) in a rectangle. <paramref name="magnification"/> is the canvas
    /// units for each design unit at which it is mostly seen; coarser copies take over when it is shown much smaller.
    /// </summary>
    public void AddSprite(
        Sprite sprite, Rect destination, Rect part, in Matrix3x2 toCanvas, Color tint, float magnification)
    {
        var quad = Quad.From(destination, toCanvas);
        AddQuad(sprite, OnlyMoves(toCanvas) ? Snap(quad) : quad, part, tint, magnification);
    }

    /// <summary>As <see cref="AddSprite"/>, with four free corners.</summary>
    public void AddQuad(Sprite sprite, in Quad quad, Rect part, in QuadTint tint, float magnification)
    {
        if (tint.BottomLeft.A + tint.BottomRight.A + tint.TopRight.A + tint.TopLeft.A <= 0 || !Shows(quad))
            return;
        var sides = new Vector2((quad.BottomRight - quad.BottomLeft).Length(), (quad.TopLeft - quad.BottomLeft).Length());
        var shown = Vector2.Abs(sides / (part.Size * sprite.Size));
        var whole = _rasters.Find(sprite, magnification, Math.Max(shown.X, shown.Y));
        if (whole.Width > 0)
            Emit(quad, new Rect(whole.Min + part.Min * whole.Size, part.Size * whole.Size), tint);
    }

    /// <summary>Shows laid-out text; <paramref name="toCanvas"/> places its box.</summary>
    public void AddText(TextLayout layout, in Matrix3x2 toCanvas, Color fill, Color outline)
    {
        var reach = new Edges(-layout.FontSize);
        if (fill.A <= 0 || layout.Glyphs.IsEmpty || !Shows(Quad.From(layout.Bounds.Inset(reach), toCanvas)))
            return;
        var shown = new Vector2(toCanvas.M21, toCanvas.M22).Length();
        var pixelSize = _rasters.GlyphSize(layout.FontSize, shown);
        if (layout.IsOutlined && outline.A > 0)
            AddGlyphs(layout, toCanvas, outline, pixelSize, isOutline: true);
        AddGlyphs(layout, toCanvas, fill, pixelSize, isOutline: false);
    }

    private static bool OnlyMoves(in Matrix3x2 transform) => transform is { M11: 1, M12: 0, M21: 0, M22: 1 };

    private static Vector4 Premultiply(Color tint) =>
        new Vector4(tint.R, tint.G, tint.B, 1) * Math.Clamp(tint.A, 0, 1);

    private void AddGlyphs(TextLayout layout, in Matrix3x2 toCanvas, Color color, float pixelSize, bool isOutline)
    {
        var snaps = OnlyMoves(toCanvas);
        foreach (ref readonly var placed in layout.Glyphs)
        {
            var raster = _rasters.Find(placed.Glyph, pixelSize, isOutline);
            var origin = placed.Origin;
            if (snaps)
                origin.Y = Snap(origin + toCanvas.Translation).Y - toCanvas.M32;
            var area = new Rect(origin + raster.Area.Min * layout.FontSize, raster.Area.Size * layout.FontSize);
            var quad = Quad.From(area, toCanvas);
            var tint = !isOutline && placed.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            if (raster.Region.Width > 0 && Shows(quad))
                Emit(quad, raster.Region, tint);
        }
    }

    private bool Shows(in Quad quad)
    {
        var (min, max) = (quad.Min, quad.Max);
        return Math.Max(min.X, _clip.Left) < Math.Min(max.X, _clip.Right)
            && Math.Max(min.Y, _clip.Bottom) < Math.Min(max.Y, _clip.Top);
    }

    private Vector2 Snap(Vector2 point) =>
        new Vector2(MathF.Floor(point.X * Density + RoundingBias), MathF.Floor(point.Y * Density + RoundingBias)) / Density;

    private Quad Snap(in Quad quad) =>
        new(Snap(quad.BottomLeft), Snap(quad.BottomRight), Snap(quad.TopRight), Snap(quad.TopLeft));

    private void Emit(in Quad quad, Rect region, in QuadTint tint)
    {
        ReadOnlySpan<Vertex> corners =
        [
            new(quad.BottomLeft, Premultiply(tint.BottomLeft), region.Min),
            new(quad.BottomRight, Premultiply(tint.BottomRight), new Vector2(region.Right, region.Bottom)),
            new(quad.TopRight, Premultiply(tint.TopRight), region.Max),
            new(quad.TopLeft, Premultiply(tint.TopLeft), new Vector2(region.Left, region.Top)),
        ];
        if (_outerClips.Count == 0 || (_clip.Contains(quad.Min) && _clip.Contains(quad.Max)))
            EmitFan(corners);
        else
            EmitCut(corners);
    }

    private void EmitCut(ReadOnlySpan<Vertex> corners)
    {
        Span<Vertex> polygon = stackalloc Vertex[PolygonClipper.MaxCorners];
        corners.CopyTo(polygon);
        EmitFan(PolygonClipper.Cut(polygon, _clip));
    }

    private void EmitFan(ReadOnlySpan<Vertex> corners)
    {
        var (first, density) = (_vertices.Count, Density);
        foreach (var (point, tint, texturePoint) in corners)
            _vertices.Add(new Vertex(new Vector2(point.X, Display.Height - point.Y) * density, tint, texturePoint));
        for (var i = 2; i < corners.Length; i++)
        {
            _indices.Add(first);
            _indices.Add(first + i - 1);
            _indices.Add(first + i);
        }
    }
}
