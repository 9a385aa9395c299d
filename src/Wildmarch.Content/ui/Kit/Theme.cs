namespace Wildmarch.Content;

/// <summary>The colours and surfaces of all windows. The surfaces are sliced, so they take any size.</summary>
public static class Theme
{
    private const float Line = 6;
    private const string Trough = "#46356f";

    private static readonly Sprite[] s_buttons = ByTone(tone => Slab($"button_{tone}", tone, 108, radius: 28, lip: 14));
    private static readonly Sprite[] s_ribbons = ByTone(tone => Slab($"ribbon_{tone}", tone, 144, radius: 44, lip: 16));
    private static readonly Sprite[] s_roundButtons = ByTone(RoundSlab);
    private static readonly Sprite[] s_tiles = ByTone(tone => Plate($"tile_{tone}", 28, s => s.Gradient(ShadesOf(tone))));
    private static readonly Sprite[] s_barFills = ByTone(Filling);

    public static Color Ink { get; } = Color.Hex(Palette.Ink);
    public static Color Muted { get; } = Color.Hex("#6f5c92");
    public static Color Gold { get; } = Color.Hex(Palette.Gold.Top);
    public static Color Shade { get; } = Color.Hex("#120b26");
    public static Color On { get; } = Color.Hex(Palette.Green.Top);
    public static Color Off { get; } = Color.Hex(Palette.Grey.Bottom);

    /// <summary>A price that the player cannot pay; readable on every tone.</summary>
    public static Color Warning { get; } = Color.Hex("#ff9191");

    /// <summary>The cream panel with a lip that a modal stands on.</summary>
    public static Sprite ModalPanel { get; } = Svg.Sprite("modal_panel", 200, 220, s => s
        .Rect(4, 4, 192, 212, 56, "#d9b77c", 8)
        .Rect(8, 8, 184, 184, 52, Palette.Cream, 0), new Edges(64, 84, 64, 64));

    /// <summary>A cream panel on a screen.</summary>
    public static Sprite Cream { get; } = Plate("cream", 40, _ => Palette.Cream);

    /// <summary>A bright row on cream: something to act on.</summary>
    public static Sprite Card { get; } = Plate("card", 34, _ => "#fffdf6");

    /// <summary>A sand row on cream: something that waits or is done.</summary>
    public static Sprite Sand { get; } = Plate("sand", 34, _ => Palette.Sand);

    /// <summary>A hollow in a cream panel, for a list or a picture.</summary>
    public static Sprite Hollow { get; } = Plate("hollow", 34, _ => Palette.Sand, outline: 0);

    /// <summary>A dark hollow in a screen, for a list or a grid.</summary>
    public static Sprite Well { get; } = Plate("well", 40, _ => Palette.Ink, outline: 0, opacity: 0.55f);

    /// <summary>A dark, see-through strip behind a short text.</summary>
    public static Sprite Pill { get; } = Plate("pill", 34, _ => Palette.Ink, outline: 0, opacity: 0.72f);

    public static Sprite Toast { get; } = Plate("toast", 44, s => s.Gradient(Palette.NightTop, Palette.NightBottom));
    public static Sprite BarTrack { get; } = Plate("bar_track", 28, _ => Trough, outline: 7);

    /// <summary>White, to be tinted.</summary>
    public static Sprite SwitchTrack { get; } = Plate("switch_track", 44, s => s.Gradient("#b9b9c9", Palette.White));

    /// <inheritdoc cref="SwitchTrack"/>
    public static Sprite SwitchHandle { get; } = Svg.Sprite("switch_handle", 96, 96, s => s
        .Circle(48, 48, 44, s.Gradient(Palette.White, "#d5cfe8"))
        .Highlight(36, 28, 16, 9, opacity: 0.9f));

    public static Sprite AlertDot { get; } = Svg.Sprite("alert_dot", 52, 52, s => s
        .Circle(26, 26, 23, s.Gradient(Palette.Red), 5)
        .Line("M26 15V27", Palette.White, 7)
        .Circle(26, 37, 4, Palette.White, 0));

    /// <summary>As wide as the canvas, so that stretching it does not make its raster any larger.</summary>
    public static Sprite Night { get; } = Svg.Sprite("night", Display.Width, 96, s => s
        .Rect(0, 0, Display.Width, 96, 0, s.Gradient(Palette.NightTop, Palette.NightBottom), 0));

    public static Sprite NightPattern { get; } = Svg.Sprite("night_pattern", 216, 216, s => s
        .Star(54, 54, 4, 22, 11, Palette.White, 0, 0.07f)
        .Star(162, 162, 4, 14, 7, Palette.White, 0, 0.06f));

    public static Sprite Shine { get; } = Svg.Sprite("shine", 110, 110, s => s
        .Path("M50 0H90L40 110H0Z", Palette.White, 0, 0.35f)
        .Path("M98 0H110L60 110H48Z", Palette.White, 0, 0.25f));

    public static Shades ShadesOf(Tone tone) => tone switch
    {
        Tone.Green => Palette.Green,
        Tone.Blue => Palette.Blue,
        Tone.Gold => Palette.Gold,
        Tone.Red => Palette.Red,
        Tone.Purple => Palette.Purple,
        _ => Palette.Grey,
    };

    public static Sprite Button(Tone tone) => s_buttons[(int)tone];

    public static Sprite RoundButton(Tone tone) => s_roundButtons[(int)tone];

    public static Sprite Ribbon(Tone tone) => s_ribbons[(int)tone];

    /// <summary>A coloured, outlined ground for an icon or a banner.</summary>
    public static Sprite Tile(Tone tone) => s_tiles[(int)tone];

    public static Sprite BarFill(Tone tone) => s_barFills[(int)tone];

    /// <summary>The grey twin of a button's sprite, if it has one.</summary>
    public static Sprite? DisabledFormOf(Sprite face) =>
        s_buttons.Contains(face) ? Button(Tone.Grey) : s_roundButtons.Contains(face) ? RoundButton(Tone.Grey) : null;

    private static Sprite[] ByTone(Func<Tone, Sprite> draw) => [.. Enum.GetValues<Tone>().Select(draw)];

    /// <summary>A rounded rectangle.</summary>
    private static Sprite Plate(string name, float radius, Func<Svg, string> fill, float outline = Line, float opacity = 1)
    {
        var size = 4 * radius;
        var (inset, inner) = (outline / 2, size - outline);
        return Svg.Sprite(
            name, size, size,
            s => s.Rect(inset, inset, inner, inner, radius - inset, fill(s), outline, opacity),
            new Edges(radius));
    }

    /// <summary>A glossy block that stands on a darker lip.</summary>
    private static Sprite Slab(string name, Tone tone, float height, float radius, float lip)
    {
        var (shades, width) = (ShadesOf(tone), 3 * radius);
        return Svg.Sprite(name, width, height, s => s
            .Rect(Line / 2, Line / 2, width - Line, height - Line, radius, shades.Lip)
            .Rect(Line, Line, width - 2 * Line, height - 2 * Line - lip, radius - Line / 2, s.Gradient(shades), 0)
            .Rect(16, 12, width - 32, 26, radius / 2, Palette.White, 0, 0.3f),
            new Edges(radius + 6, radius + lip, radius + 6, radius + 12));
    }

    private static Sprite RoundSlab(Tone tone) => Svg.Sprite($"round_button_{tone}", 108, 108, s => s
        .Circle(54, 54, 51, ShadesOf(tone).Lip)
        .Ellipse(54, 49, 47, 43, s.Gradient(ShadesOf(tone)), 0)
        .Highlight(54, 25, 28, 13, 0, 0.3f));

    private static Sprite Filling(Tone tone) => Svg.Sprite($"bar_fill_{tone}", 80, 48, s => s
        .Rect(0, 0, 80, 48, 22, s.Gradient(ShadesOf(tone)), 0)
        .Rect(12, 6, 56, 11, 5.5f, Palette.White, 0, 0.35f), new Edges(23));
}
