using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.World;

/// <summary>An upright text, centred on its object.</summary>
public sealed class WorldLabel : WorldVisual
{
    /// <summary>The style's sizes count in hundredths of a world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";
    public required TextStyle Style { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text is laid out in, in world units.</summary>
    public Vector2 Size { get; set; } = new(8, 3);

    protected internal override float Reach => Size.Length() / 2;

    protected internal override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
    {
        if (Text.Length == 0)
            return;
        _layout.Set(Text, Style, Size * UnitsPerWorldUnit);
        var place = Matrix3x2.CreateScale(1 / UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(-Size / 2) * toCanvas;
        list.AddText(_layout, place, tint, OutlineColor.WithAlpha(tint.A));
    }
}
