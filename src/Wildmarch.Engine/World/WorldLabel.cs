using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.World;

/// <summary>An upright text, centred on its object.</summary>
public sealed class WorldLabel : WorldVisual
{
    /// <summary>The style's sizes count in hundredths of a world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    // Beyond the capitals, in font sizes: the outline above, and the outline or the tails of g, p and y below.
    private const float Rise = 0.11f, Descent = 0.16f;

    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";
    public required TextStyle Style { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text is laid out in, in world units.</summary>
    public Vector2 Size { get; set; } = new(8, 3);

    /// <summary>
    /// Whether it tells what its object gives or needs. A label of the overlay pass that would cover a notice is not drawn.
    /// </summary>
    public bool IsNotice { get; set; }

    /// <summary>The text as it is laid out now, in hundredths of a world unit.</summary>
    public TextLayout Layout
    {
        get
        {
            _layout.Set(Text, Style, Size * UnitsPerWorldUnit);
            return _layout;
        }
    }

    protected internal override float Reach => Size.Length() / 2;

    /// <summary>Where the inked letters lie on the canvas: the capitals and what reaches below them, outline included.</summary>
    public Rect InkArea(in Matrix3x2 toCanvas)
    {
        if (Text.Length == 0)
            return default;
        var layout = Layout;
        var (top, bottom) = ((Typeface.CapHeight / 2 + Rise) * layout.FontSize, (Typeface.CapHeight / 2 + Descent) * layout.FontSize);
        var ink = Quad.From(
            new Rect(-layout.Size.X / 2, -bottom, layout.Size.X, top + bottom), Matrix3x2.CreateScale(1 / UnitsPerWorldUnit) * toCanvas);
        return Rect.FromCorners(ink.Min, ink.Max);
    }

    protected internal override Rect Bounds(in Matrix3x2 toCanvas) => InkArea(toCanvas);

    protected internal override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
    {
        if (Text.Length == 0)
            return;
        var place = Matrix3x2.CreateScale(1 / UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(-Size / 2) * toCanvas;
        list.AddText(Layout, place, tint, OutlineColor.WithAlpha(tint.A));
    }
}
