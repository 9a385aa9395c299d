/*
 * Holds the named colours and blends between them, with Lighten and Darken both going through Mix.
 * Colours are plain text, so results can be written straight into SVG markup.
 */
namespace Wildmarch.Content;

/// <summary>The game's colours, as "#rrggbb".</summary>
public static class Palette
{
    /// <summary>
    /// Must stay a constant, because Cutout.Line and Svg.Line use it as a default argument.
    /// </summary>
    public const string Ink = "#2b1d4a";
    public const string White = "#ffffff";
    public const string Cream = "#fff4dc";
    public const string Sand = "#f3ddb0";
    public const string NightTop = "#5240a8";
    public const string NightBottom = "#271c5e";

    public static Shades Green => new("#7be34f", "#3fb52e", "#2a8a22");
    public static Shades Blue => new("#5cc8ff", "#2a8cf0", "#1c62c0");
    public static Shades Gold => new("#ffdd55", "#ffab1f", "#d47d0a");
    public static Shades Red => new("#ff7d7d", "#ee3f55", "#b32342");
    public static Shades Purple => new("#b18bff", "#7b4fe8", "#5633b4");
    public static Shades Grey => new("#cfcbdc", "#a19bb8", "#77718f");

    public static string Lighten(string color, float amount) => Mix(color, White, amount);

    /// <summary>Moves toward the ink rather than black, which keeps shadows colourful.</summary>
    public static string Darken(string color, float amount) => Mix(color, Ink, amount);

    public static string Mix(string from, string to, float amount)
    {
        // Rounds before the casts below, which would otherwise cut 126.9 to 126. Alpha is dropped,
        // and two digits per channel hold only while channels stay within 0 to 1.
        var mixed = Vector4.Round(Color.Lerp(Color.Hex(from), Color.Hex(to), amount).ToVector() * 255);
        return $"#{(int)mixed.X:x2}{(int)mixed.Y:x2}{(int)mixed.Z:x2}";
    }
}
