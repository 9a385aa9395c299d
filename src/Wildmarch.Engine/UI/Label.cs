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

    /// <summary>Where the text is drawn, on the canvas: the part of the rectangle that its lines take.</summary>
    public Rect TextBounds
    {
        get
        {
            var box = Rect.Bounds;
            var scale = Rect.Size.X > 0 ? box.Width / Rect.Size.X : 1;
            var size = Vector2.Min(Layout.Size * scale, box.Size);
            var x = Style.Align switch
            {
                TextAlign.Left => box.Left,
                TextAlign.Right => box.Right - size.X,
                _ => box.Center.X - size.X / 2,
            };
            var y = Style.VerticalAlign switch
            {
                VerticalAlign.Bottom => box.Bottom,
                VerticalAlign.Top => box.Top - size.Y,
                _ => box.Center.Y - size.Y / 2,
            };
            return new Rect(x, y, size.X, size.Y);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        if (Text.Length > 0)
            list.AddText(Layout, Matrix3x2.CreateTranslation(Rect.Area.Min) * toCanvas, tint, OutlineColor.WithAlpha(tint.A));
    }
}
