/*
 * Turns attribute texts into numbers, colours and matrices for the SVG reader. An absent attribute
 * yields null, a fallback or the identity, while a malformed one throws, so a typing error in the
 * art is not mistaken for a default.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>Reads the values of SVG attributes. One that is malformed is a <see cref="FormatException"/>.</summary>
internal static class SvgValues
{
    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// Plain numbers only: "4px" or "50%" throws instead of giving the fallback.
    /// </summary>
    public static float Number(this XElement element, string attribute, float fallback = 0) =>
        element.Text(attribute) is { } text ? Number(text) : fallback;

    public static Vector4 FourNumbers(string text) => Numbers(text) is [var x, var y, var z, var w]
        ? new Vector4(x, y, z, w)
        : throw new FormatException($"'{text}' is not four numbers.");

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static SKColor Color(string text, float opacity)
    {
        // Doubles each digit of the short form, so "#f80" is read as "#ff8800".
        var color = Engine.Color.Hex(text is ['#', var r, var g, var b] ? new string(['#', r, r, g, g, b, b]) : text);
        return (SKColor)new SKColorF(color.R, color.G, color.B, Math.Clamp(color.A * opacity, 0, 1));
    }

    public static SKMatrix Transform(this XElement element)
    {
        var matrix = SKMatrix.Identity;
        var steps = element.Text("transform")?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var step in steps ?? [])
            matrix = matrix.PreConcat(Step(step.Split('(')));
        return matrix;
    }

    /// <summary>
    /// SVG lists a matrix column by column but SKMatrix takes it row by row, hence the order a, c,
    /// e, b, d, f.
    /// </summary>
    private static SKMatrix Step(string[] step) => (step[0], Numbers(step[^1])) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new FormatException($"The transform '{string.Join('(', step)})' is not supported."),
    };

    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Number);

    /// <summary>
    /// The invariant culture keeps "0.5" readable on systems that write a decimal comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
