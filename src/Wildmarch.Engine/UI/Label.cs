using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.UI;

/// <summary>Shows a text in its rectangle.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";
    public required TextStyle Style { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text as it is laid out now, counted from the rectangle's bottom left corner.</summary>
    public TextLayout Layout
    {
        get
        {
            _layout.Set(Text, Style, Rect.Size);
            return _layout;
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        if (Text.Length > 0)
            list.AddText(Layout, Matrix3x2.CreateTranslation(Rect.Area.Min) * toCanvas, tint, OutlineColor.WithAlpha(tint.A));
    }
}
