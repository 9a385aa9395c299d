/*
 * Holds a colour as four floats and does its arithmetic channel by channel, alpha included.
 * Parsing and blending go through Vector4 and come back by FromVector. Nothing here clamps, so
 * results can leave the range from 0 to 1.
 */
using System.Globalization;

namespace Wildmarch.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(ReadOnlySpan<char> text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length check keeps the digits within 32 bits, and the hex style refuses signs and
        // spaces. On failure the colour stays all zero, which is transparent.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits gain an opaque alpha: "#ff8000" becomes 0xff8000ff, read as 1, 0.502, 0, 1.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = FromVector(new Vector4(bits >> 24, bits >> 16 & 0xff, bits >> 8 & 0xff, bits & 0xff) / 255);
        return true;
    }

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// An amount outside 0 to 1 overshoots the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
