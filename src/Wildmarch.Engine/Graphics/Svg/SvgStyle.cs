/*
 * Carries the inheritable paint settings down the SVG tree as an immutable record, whose defaults
 * are what the root starts from: a black fill and no stroke.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>How shapes are filled and stroked, which an element hands down to those within it.</summary>
internal sealed record SvgStyle(
    string Fill = "#000", float FillOpacity = 1, string Stroke = SvgStyle.None, float StrokeOpacity = 1, float StrokeWidth = 1,
    SKStrokeCap Cap = SKStrokeCap.Butt, SKStrokeJoin Join = SKStrokeJoin.Miter)
{
    public const string None = "none";

    /// <summary>
    /// Takes what the element states and keeps the parent's value for the rest, leaving the
    /// parent's style untouched for its other children. An unknown cap or join name throws an
    /// ArgumentException.
    /// </summary>
    public SvgStyle With(XElement element) => new(
        element.Text("fill") ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element.Text("stroke") ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linecap") is { } cap ? Enum.Parse<SKStrokeCap>(cap, ignoreCase: true) : Cap,
        element.Text("stroke-linejoin") is { } join ? Enum.Parse<SKStrokeJoin>(join, ignoreCase: true) : Join);
}
