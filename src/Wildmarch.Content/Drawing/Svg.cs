using System.Text;

namespace Wildmarch.Content;

/// <summary>
/// Draws a sprite in the game's style, back to front, with y down. A fill is a colour or what one of the gradient methods
/// gives. Shapes get the ink outline; pass <c>outline: 0</c> for none.
/// </summary>
public sealed class Svg
{
    /// <summary>The width of the ink outline for shapes that name none.</summary>
    private const float Outline = 6;

    private readonly Dictionary<string, int> _definitionIds = [];
    private readonly StringBuilder _definitions = new();
    private readonly StringBuilder _body = new();

    /// <summary>A sprite that <paramref name="draw"/> draws when it is first shown.</summary>
    public static Sprite Sprite(string name, float width, float height, Action<Svg> draw, Edges border = default) =>
        Engine.Graphics.Sprite.FromSvg(name, new Vector2(width, height), () =>
        {
            var svg = new Svg();
            draw(svg);
            return svg.ToString();
        }, border);

    /// <summary>A fill that runs evenly through the colours from top to bottom. A colour may be "#rrggbbaa".</summary>
    public string Gradient(params string[] colors) => Define("linearGradient", """x2="0" y2="1" """, Stops(colors));

    public string Gradient(Shades shades) => Gradient(shades.Top, shades.Bottom);

    /// <summary>As <see cref="Gradient(string[])"/>, from the middle outward.</summary>
    public string RadialGradient(params string[] colors) => Define("radialGradient", "", Stops(colors));

    /// <summary>A top-lit fill made from one colour.</summary>
    public string Lit(string color) => Gradient(Palette.Lighten(color, 0.3f), Palette.Darken(color, 0.12f));

    public Svg Path(string data, string fill, float? outline = null, float opacity = 1) =>
        Shape($"""path d="{data}" """, fill, outline, opacity);

    public Svg Ellipse(float x, float y, float radiusX, float radiusY, string fill, float? outline = null, float opacity = 1) =>
        Shape($"""ellipse cx="{x}" cy="{y}" rx="{radiusX}" ry="{radiusY}" """, fill, outline, opacity);

    public Svg Circle(float x, float y, float radius, string fill, float? outline = null, float opacity = 1) =>
        Ellipse(x, y, radius, radius, fill, outline, opacity);

    public Svg Rect(
        float x, float y, float width, float height, float radius, string fill, float? outline = null, float opacity = 1) =>
        Shape($"""rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" """, fill, outline, opacity);

    /// <summary>A star with one point straight up.</summary>
    public Svg Star(
        float x, float y, int points, float radius, float innerRadius, string fill, float? outline = null, float opacity = 1)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            var reach = i % 2 == 0 ? radius : innerRadius;
            return $"{x + sin * reach:0.##} {y - cos * reach:0.##}";
        });
        return Path($"M{string.Join('L', corners)}Z", fill, outline, opacity);
    }

    /// <summary>An open stroke with round ends.</summary>
    public Svg Line(string data, string color = Palette.Ink, float? width = null, float opacity = 1) =>
        Raw($"""<path d="{data}" fill="none" {Stroke(color, width ?? Outline)} stroke-opacity="{opacity}"/>""");

    /// <summary>The white gleam on a glossy surface, tilted clockwise by <paramref name="degrees"/>.</summary>
    public Svg Highlight(float x, float y, float radiusX, float radiusY, float degrees = -25, float opacity = 0.45f) =>
        Group($"rotate({degrees} {x} {y})", () => Ellipse(x, y, radiusX, radiusY, Palette.White, 0, opacity));

    /// <summary>The soft shadow under something that stands on the ground.</summary>
    public Svg Shadow(float x, float y, float radiusX, float radiusY, float opacity = 0.3f) =>
        Ellipse(x, y, radiusX, radiusY, RadialGradient(Palette.Ink, Palette.Ink, Palette.Ink, Palette.Ink + "00"), 0, opacity);

    public Svg Glow(float x, float y, float radius, string color, float opacity = 0.9f) =>
        Circle(x, y, radius, RadialGradient(color, color + "00"), 0, opacity);

    /// <summary>Draws under an SVG transform such as "translate(10 0) rotate(30)".</summary>
    public Svg Group(string transform, Action draw) => Enclose($"""transform="{transform}" """, draw);

    /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise there.</summary>
    public Svg At(float x, float y, Action draw, float scale = 1, float degrees = 0) =>
        Group($"translate({x} {y}) rotate({degrees}) scale({scale})", draw);

    /// <summary>Draws twice: as it is, and mirrored about the upright line at <paramref name="axisX"/>.</summary>
    public Svg Mirrored(float axisX, Action draw)
    {
        draw();
        return Group($"matrix(-1 0 0 1 {2 * axisX} 0)", draw);
    }

    /// <summary>Draws only inside the path <paramref name="data"/>.</summary>
    public Svg Clipped(string data, Action draw) =>
        Enclose($"""clip-path="{Define("clipPath", "", $"<path d='{data}'/>")}" """, draw);

    public Svg Raw(string markup)
    {
        _body.Append(markup);
        return this;
    }

    public override string ToString() => $"<defs>{_definitions}</defs>{_body}";

    private static string Stroke(string color, float width) =>
        $"""stroke="{color}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round" """;

    private static string Stops(string[] colors) => string.Concat(colors.Select((color, i) =>
    {
        var (opaque, opacity) = color.Length == "#rrggbbaa".Length ? (color[..^2], Color.Hex(color).A) : (color, 1);
        return $"""<stop offset="{i / (colors.Length - 1f)}" stop-color="{opaque}" stop-opacity="{opacity}"/>""";
    }));

    private Svg Shape(string element, string fill, float? outline, float opacity)
    {
        var stroke = (outline ?? Outline) > 0 ? Stroke(Palette.Ink, outline ?? Outline) : "";
        return Raw($"""<{element}fill="{fill}" fill-opacity="{opacity}" {stroke}/>""");
    }

    private Svg Enclose(string attributes, Action draw)
    {
        Raw($"<g {attributes}>");
        draw();
        return Raw("</g>");
    }

    private string Define(string element, string attributes, string content)
    {
        var key = element + attributes + content;
        if (_definitionIds.TryAdd(key, _definitionIds.Count))
            _definitions.Append($"""<{element} id="d{_definitionIds[key]}" {attributes}>{content}</{element}>""");
        return $"url(#d{_definitionIds[key]})";
    }
}
