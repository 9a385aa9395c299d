/*
 * Turns SVG markup into a recorded SKPicture in which the view box fills the unit square. Read
 * parses the document and starts the recording; the constructor then checks attributes and indexes
 * ids for the whole tree, before anything is drawn. Draw walks the tree recursively, handing the
 * inherited SvgStyle down as an argument, while transforms, clips and opacity layers sit on the
 * save stack of the one shared canvas. References to gradients, clips and used elements are
 * resolved through the id index. A fault throws out of Read, so a caller gets a whole picture or
 * none.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>
/// Reads the part of SVG that the game's art is drawn in: paths, rectangles, circles and ellipses; groups, uses and clips;
/// colours in hexadecimal and gradients over a shape's bounds. Anything else is refused rather than drawn wrongly. A complete SVG
/// library takes longer to parse one window's icons than the window may take to open.
/// </summary>
internal sealed class SvgReader
{
    /// <summary>
    /// Serves both the stroke paint and the margin of the layer in DrawShape, so that a longer
    /// mitre also gets a larger layer.
    /// </summary>
    private const float MiterLimit = 4;

    private static readonly XName s_link = XName.Get("href", "http://www.w3.org/1999/xlink");

    /// <summary>
    /// Matched by local name on whatever element carries them, so "xlink:href" passes as "href".
    /// Being listed does not mean being used: a width on the root passes but has no effect.
    /// </summary>
    private static readonly HashSet<string> s_knownAttributes =
    [
        "viewBox", "data-border", "id", "href", "transform", "clip-path", "opacity",
        "fill", "fill-opacity", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry", "x1", "y1", "x2", "y2",
        "offset", "stop-color", "stop-opacity",
    ];

    /// <summary>
    /// Keys keep their "#", so "#a" and the inside of "url(#a)" are looked up as they stand. When
    /// an id occurs twice, the first element in document order wins.
    /// </summary>
    private readonly Dictionary<string, XElement> _byId = [];
    private readonly SKCanvas _canvas;

    private SvgReader(XElement root, SKCanvas canvas)
    {
        _canvas = canvas;
        foreach (var element in root.DescendantsAndSelf())
        {
            for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
            {
                // LINQ to XML lists xmlns declarations among the attributes, so they are let
                // through here.
                if (!attribute.IsNamespaceDeclaration && !s_knownAttributes.Contains(attribute.Name.LocalName))
                    throw new FormatException($"The attribute '{attribute.Name.LocalName}' is not supported.");
            }

            if (element.Text("id") is { } id)
                _byId.TryAdd($"#{id}", element);
        }
    }

    /// <summary>The drawing, with its view box made one unit large.</summary>
    public static SKPicture Read(string document)
    {
        var root = XElement.Parse(document);
        // A missing viewBox becomes an empty text, which FourNumbers refuses with a
        // FormatException.
        var box = SvgValues.FourNumbers(root.Text("viewBox") ?? "");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(1, 1));
        // Canvas calls act on points in reverse order, so the origin is shifted before the
        // scaling. With the view box "10 20 40 80", the point (30, 60) moves to (20, 40) and lands
        // on (0.5, 0.5).
        canvas.Scale(1 / box.Z, 1 / box.W);
        canvas.Translate(-box.X, -box.Y);
        new SvgReader(root, canvas).Draw(root, new SvgStyle());
        return recorder.EndRecording();
    }

    private void Draw(XElement element, SvgStyle inherited)
    {
        // Definitions paint nothing where they stand; Find fetches them when something refers to
        // them.
        if (element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient")
            return;
        // Opacity stays out of the style because it fades an element as a whole; inherited, it
        // would be applied again at each level.
        var (style, opacity) = (inherited.With(element), element.Number("opacity", 1));
        // Remembers the depth of the stack, so that the restore at the end also closes any layer
        // that Fade opens in between.
        var saved = _canvas.Save();
        _canvas.Concat(element.Transform());
        if (element.Text("clip-path") is { } clip)
        {
            // The transform is already on the canvas, so the clip lies in the element's own
            // coordinates. A clipPath must hold exactly one child, or Single throws.
            using var outline = Outline(Find(clip).Elements().Single());
            _canvas.ClipPath(outline, antialias: true);
        }

        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                Fade(opacity);
                foreach (var child in element.Elements())
                    Draw(child, style);
                break;
            case "use":
                Fade(opacity);
                // Comes after the element's own transform, which therefore moves and scales this
                // offset too. The used element inherits the style of the use, not that of the
                // place where it was defined.
                _canvas.Translate(element.Number("x"), element.Number("y"));
                Draw(Used(element), style);
                break;
            default:
                DrawShape(element, style, opacity);
                break;
        }

        _canvas.RestoreToCount(saved);
    }

    private void DrawShape(XElement element, SvgStyle style, float opacity)
    {
        using var shape = Shape(element);
        // Skia draws a stroke of width 0 as a hairline, so such a stroke has to be skipped here.
        var (fills, strokes) = (style.Fill != SvgStyle.None, style.Stroke != SvgStyle.None && style.StrokeWidth > 0);

        // A layer is slow, and only needed where a stroke must hide the fill beneath it.
        if (fills && strokes && opacity < 1)
        {
            // A mitre reaches at most half the stroke width times the limit, so this margin is
            // twice what the joins need.
            Fade(opacity, SKRect.Inflate(shape.Bounds, MiterLimit * style.StrokeWidth, MiterLimit * style.StrokeWidth));
            // The layer now carries the opacity; left in the paints it would count twice. Without
            // a layer it multiplies into their alpha: opacity 0.5 with fill-opacity 0.5 paints at
            // 0.25.
            opacity = 1;
        }

        if (fills)
        {
            using var fill = Paint(style.Fill, style.FillOpacity * opacity, shape);
            _canvas.DrawPath(shape, fill);
        }

        if (strokes)
        {
            using var stroke = Paint(style.Stroke, style.StrokeOpacity * opacity, shape);
            (stroke.Style, stroke.StrokeWidth, stroke.StrokeMiter) = (SKPaintStyle.Stroke, style.StrokeWidth, MiterLimit);
            (stroke.StrokeCap, stroke.StrokeJoin) = (style.Cap, style.Join);
            _canvas.DrawPath(shape, stroke);
        }
    }

    /// <summary>Makes all that follows in the element translucent as one picture.</summary>
    private void Fade(float opacity, SKRect? bounds = null)
    {
        // A layer opened below is left open on purpose: the RestoreToCount in Draw closes and
        // blends it.
        if (opacity >= 1)
            return;
        using var paint = new SKPaint { ColorF = new SKColorF(0, 0, 0, opacity) };
        _ = bounds is { } area ? _canvas.SaveLayer(area, paint) : _canvas.SaveLayer(paint);
    }

    private SKPaint Paint(string value, float opacity, SKPath shape)
    {
        // What does not start with "#" is taken as a reference, so a colour name such as "red"
        // fails in Find. The caller disposes the paint.
        if (value.StartsWith('#'))
            return new SKPaint { IsAntialias = true, Color = SvgValues.Color(value, opacity) };
        // Tight bounds leave out the control points of curves, which would otherwise stretch the
        // gradient beyond the visible shape.
        using var gradient = Gradient(Find(value), opacity, shape.TightBounds);
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    private static SKShader Gradient(XElement gradient, float opacity, SKRect bounds)
    {
        var stops = gradient.Elements().ToList();
        var (colors, offsets) = (new SKColor[stops.Count], new float[stops.Count]);
        for (var i = 0; i < stops.Count; i++)
        {
            colors[i] = SvgValues.Color(stops[i].Text("stop-color") ?? "#000", stops[i].Number("stop-opacity", 1) * opacity);
            offsets[i] = stops[i].Number("offset");
        }

        // Gradient coordinates are fractions of the shape's bounds. For a shape from x = 10 to x =
        // 30, x1 = 0 lands on 10 and x2 = 1 on 30; a radial gradient turns elliptical when the
        // bounds are not square.
        var toBounds = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)), gradient.Number("r", 0.5f),
                colors, offsets, SKShaderTileMode.Clamp, toBounds)
            : SKShader.CreateLinearGradient(
                new SKPoint(gradient.Number("x1"), gradient.Number("y1")),
                new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")),
                colors, offsets, SKShaderTileMode.Clamp, toBounds);
    }

    private SKPath Outline(XElement element)
    {
        // A use is followed to its target, whose transform is applied inside the recursion, before
        // that of the use itself. The caller owns the path.
        var outline = element.Name.LocalName == "use" ? Outline(Used(element)) : Shape(element);
        outline.Transform(element.Transform());
        return outline;
    }

    private static SKPath Shape(XElement element)
    {
        var kind = element.Name.LocalName;
        if (kind == "path")
            return SKPath.ParseSvgPathData(element.Text("d") ?? "") ?? throw new FormatException($"{element} is not a path.");

        // The fallbacks let one pair of radii serve all shapes: a circle gets both from r, and a
        // rectangle with only rx gets equal corners.
        var radiusX = element.Number("rx", element.Number("r"));
        var radiusY = element.Number("ry", radiusX);
        using var path = new SKPathBuilder();
        if (kind == "rect")
        {
            var area = SKRect.Create(element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height"));
            // Radii stop at half a side, so a rectangle 10 wide with rx = 8 is rounded by 5. One
            // without area leaves the path empty.
            if (area is { Width: > 0, Height: > 0 })
                path.AddRoundRect(area, Math.Min(radiusX, area.Width / 2), Math.Min(radiusY, area.Height / 2));
        }
        else if (kind is not ("circle" or "ellipse"))
        {
            throw new FormatException($"The element '{kind}' is not supported.");
        }
        else if (radiusX > 0 && radiusY > 0)
        {
            path.AddOval(SKRect.Create(element.Number("cx") - radiusX, element.Number("cy") - radiusY, 2 * radiusX, 2 * radiusY));
        }

        return path.Detach();
    }

    /// <summary>
    /// Without either link the reference is empty, which matches no key, so Find throws.
    /// </summary>
    private XElement Used(XElement use) => Find(use.Attribute(s_link)?.Value ?? use.Text("href") ?? "");

    /// <summary>The element that "#id" or "url(#id)" stands for.</summary>
    private XElement Find(string reference) =>
        _byId.GetValueOrDefault(reference.StartsWith("url(", StringComparison.Ordinal) ? reference[4..^1] : reference)
        ?? throw new FormatException($"'{reference}' is neither a colour in hexadecimal nor an element of the picture.");
}
