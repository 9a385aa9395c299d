using SkiaSharp;

namespace Wildmarch.Content;

/// <summary>
/// A drawing around an origin, with y down, that measures itself: its sprite is as large as its shapes, and its piece knows where
/// the origin lies. This suits parts that hang on a joint and things that stand on the ground.
/// </summary>
public sealed class Cutout
{
    private const float DefaultOutline = 4;

    /// <summary>Keeps the outline's soft edge inside the sprite.</summary>
    private const float Margin = 2;

    private readonly List<Action<Svg>> _strokes = [];
    private SKRect _bounds;

    public static Piece Piece(Action<Cutout> draw)
    {
        var art = Of(draw);
        var bounds = SKRect.Inflate(art._bounds, Margin, Margin);
        var area = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
        return new Piece(Sprite("cutout", area, cutout => cutout._strokes.Add(art.Paint)), area);
    }

    /// <summary>A sprite of a given frame around the origin; the frame has y up.</summary>
    public static Sprite Sprite(string name, Rect frame, Action<Cutout> draw) =>
        Svg.Sprite(name, frame.Width, frame.Height, svg => svg.At(-frame.Left, frame.Top, () => Of(draw).Paint(svg)));

    public Cutout Shape(string path, Shade shade, float outline = DefaultOutline) =>
        Add(BoundsOf(path), outline, svg => svg.Path(path, shade.Fill(svg), outline));

    /// <summary>A shape with markings that stay inside its outline.</summary>
    public Cutout Shape(string path, Shade shade, Action<Cutout> markings, float outline = DefaultOutline) =>
        Add(BoundsOf(path), outline, svg =>
            svg.Path(path, shade.Fill(svg), 0).Clipped(path, () => Of(markings).Paint(svg)).Path(path, "none", outline));

    public Cutout Oval(float x, float y, float radiusX, float radiusY, Shade shade, float outline = DefaultOutline) =>
        Add(Around(x, y, radiusX, radiusY), outline, svg => svg.Ellipse(x, y, radiusX, radiusY, shade.Fill(svg), outline));

    public Cutout Box(float x, float y, float width, float height, float radius, Shade shade, float outline, float opacity = 1) =>
        Add(SKRect.Create(x, y, width, height), outline,
            svg => svg.Rect(x, y, width, height, radius, shade.Fill(svg), outline, opacity));

    /// <summary>A patch of one colour without an outline.</summary>
    public Cutout Flat(string path, string color, float opacity = 1) => Add(BoundsOf(path), 0,
        svg => svg.Path(path, color, 0, opacity));

    /// <inheritdoc cref="Flat"/>
    public Cutout FlatOval(float x, float y, float radiusX, float radiusY, string color, float opacity = 1) =>
        Add(Around(x, y, radiusX, radiusY), 0, svg => svg.Ellipse(x, y, radiusX, radiusY, color, 0, opacity));

    public Cutout Line(string path, float width, string color = Palette.Ink, float opacity = 1) =>
        Add(BoundsOf(path), width, svg => svg.Line(path, color, width, opacity));

    public Cutout Gloss(float x, float y, float radius) =>
        Add(Around(x, y, radius, radius), 0, svg => svg.Highlight(x, y, radius, radius * 0.45f, opacity: 0.55f));

    public Cutout Glow(float x, float y, float radius, string color) =>
        Add(Around(x, y, radius, radius), 0, svg => svg.Glow(x, y, radius, color));

    public Cutout Shadow(float y, float radiusX, float radiusY) =>
        Add(Around(0, y, radiusX, radiusY), 0, svg => svg.Shadow(0, y, radiusX, radiusY));

    /// <summary>Draws twice: as it is, and mirrored about the origin.</summary>
    public Cutout Mirrored(Action<Cutout> draw)
    {
        var side = Of(draw);
        var both = SKRect.Union(side._bounds, SKMatrix.CreateScale(-1, 1).MapRect(side._bounds));
        return Add(both, 0, svg => svg.Mirrored(0, () => side.Paint(svg)));
    }

    /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise there.</summary>
    public Cutout At(float x, float y, Action<Cutout> draw, float scale = 1, float angle = 0)
    {
        var inner = Of(draw);
        var place = SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(angle));
        return Add(place.MapRect(inner._bounds), 0, svg => svg.At(x, y, () => inner.Paint(svg), scale, angle));
    }

    private static Cutout Of(Action<Cutout> draw)
    {
        var art = new Cutout();
        draw(art);
        return art;
    }

    private static SKRect Around(float x, float y, float radiusX, float radiusY) =>
        new(x - radiusX, y - radiusY, x + radiusX, y + radiusY);

    private static SKRect BoundsOf(string data)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is not a path.");
        return path.TightBounds;
    }

    private Cutout Add(SKRect bounds, float outline, Action<Svg> stroke)
    {
        bounds.Inflate(outline / 2, outline / 2);
        _bounds = _strokes.Count == 0 ? bounds : SKRect.Union(_bounds, bounds);
        _strokes.Add(stroke);
        return this;
    }

    private void Paint(Svg svg)
    {
        foreach (var stroke in _strokes)
            stroke(svg);
    }
}
