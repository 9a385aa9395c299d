namespace Wildmarch.Content;

/// <summary>How a text is set: start from <see cref="Outlined"/>, <see cref="Ink"/> or <see cref="Muted"/> and adjust.</summary>
public readonly record struct TextLook(TextStyle Style, Color Color)
{
    /// <summary>Every text shrinks to fit its rectangle, but never below this.</summary>
    public const float SmallestSize = 26;

    public TextLook Left => this with { Style = Style with { Align = TextAlign.Left } };
    public TextLook Right => this with { Style = Style with { Align = TextAlign.Right } };
    public TextLook Top => this with { Style = Style with { VerticalAlign = VerticalAlign.Top } };
    public TextLook Wrapped => this with { Style = Style with { Wrap = true } };
    public TextLook Gold => In(Theme.Gold);

    /// <summary>White with an ink outline, for text on colour.</summary>
    public static TextLook Outlined(float size) => new(Sized(size) with { Outlined = true }, Color.White);

    /// <summary>Plain ink, for text on cream.</summary>
    public static TextLook Ink(float size) => new(Sized(size), Theme.Ink);

    /// <summary>For secondary text on cream.</summary>
    public static TextLook Muted(float size) => new(Sized(size), Theme.Muted);

    public TextLook In(Color color) => this with { Color = color };

    private static TextStyle Sized(float size) => new() { Size = size, MinSize = SmallestSize };
}
