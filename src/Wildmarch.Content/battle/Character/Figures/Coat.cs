using SkiaSharp;

namespace Wildmarch.Content;

/// <summary>A creature's colours: its hide, its belly, and the accent of flames, leaves, horns and the like.</summary>
public sealed record Coat(Shade Hide, string Belly, Shade Accent)
{
    /// <summary>Some hues glare at the saturation that suits others.</summary>
    private const float Muting = 0.85f;

    public Coat(string hideTop, string hideBottom, string belly, string accentTop, string accentBottom)
        : this(new Shade(hideTop, hideBottom), belly, new Shade(accentTop, accentBottom))
    {
    }

    /// <summary>The same coat turned around the colour wheel.</summary>
    public Coat Recolored(float degrees) => degrees == 0 ? this : new(
        Turn(Hide.Top, degrees), Turn(Hide.Bottom, degrees), Turn(Belly, degrees),
        Turn(Accent.Top, degrees), Turn(Accent.Bottom, degrees));

    private static string Turn(string color, float degrees)
    {
        SKColor.Parse(color).ToHsl(out var hue, out var saturation, out var lightness);
        return $"#{(uint)SKColor.FromHsl((hue + degrees + 360) % 360, saturation * Muting, lightness) & 0xffffff:x6}";
    }
}
