using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.UI;

/// <summary>Shows a sprite; without one it shows nothing.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>
    /// The share of the width that is drawn, from the left. A sliced sprite keeps its right end, as a bar should.
    /// </summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>How far a tiled sprite is shifted, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        var area = Rect.Area;
        if ((OverrideSprite ?? Sprite) is not { } sprite || _fillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var stretch = area.Size / sprite.Size;
        if (Mode == ImageMode.Tiled)
        {
            DrawTiled(list, sprite, Filled(area), toCanvas, tint);
        }
        else if (Mode == ImageMode.Stretched || sprite == Sprite.White)
        {
            list.AddSprite(sprite, Filled(area), Filled(Engine.Rect.Unit), toCanvas, tint, Math.Min(stretch.X, stretch.Y));
        }
        else if (sprite.Border != default)
        {
            DrawSliced(list, sprite, area, toCanvas, tint);
        }
        else
        {
            var scale = Math.Min(stretch.X, stretch.Y);
            var fitted = new Rect(area.Center - sprite.Size * scale / 2, sprite.Size * scale);
            list.AddSprite(sprite, Filled(fitted), Filled(Engine.Rect.Unit), toCanvas, tint, scale);
        }
    }

    private static Rect Between(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    private Rect Filled(Rect whole) => whole with { Width = whole.Width * _fillAmount };

    private void DrawSliced(DrawList list, Sprite sprite, Rect whole, in Matrix3x2 toCanvas, Color tint)
    {
        // The corners shrink evenly when the rectangle has no room for them, and a bar is never shorter than its two ends.
        var border = sprite.Border;
        var room = whole.Size / Vector2.Max(border.Size, Vector2.One);
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        var area = new Rect(whole.Min, Vector2.Max(Filled(whole).Size, border.Size * scale));

        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var piece = Between(cuts, i % 3, i / 3);
            if (piece is { Width: > 0, Height: > 0 })
                list.AddSprite(sprite, piece, Between(parts, i % 3, i / 3), toCanvas, tint, scale);
        }
    }

    private void DrawTiled(DrawList list, Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color tint)
    {
        var size = sprite.Size;
        var start = area.Min - (TileOffset - Vector2.Round(TileOffset, MidpointRounding.ToNegativeInfinity)) * size;
        for (var y = start.Y; y < area.Top; y += size.Y)
        {
            for (var x = start.X; x < area.Right; x += size.X)
            {
                var tile = new Rect(x, y, size.X, size.Y);
                var piece = tile.Intersect(area);
                list.AddSprite(sprite, piece, new Rect((piece.Min - tile.Min) / size, piece.Size / size), toCanvas, tint, 1);
            }
        }
    }
}
