using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.World;

/// <summary>An upright cut-out. It rolls and scales with its transform.</summary>
public sealed class WorldSprite : WorldVisual
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units. Where one side is 0, it follows from the sprite's proportions.</summary>
    public Vector2 Size { get; set; } = new(0, 1);

    /// <summary>The point that lies on the object, from 0 to 1; by default the sprite stands on it.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0);

    /// <summary>The share of the width that is drawn, from the left. A sprite with a border keeps both its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override float Reach => Extent.Length();

    private Vector2 Extent => (Sprite, Size) switch
    {
        (null, _) => Vector2.Zero,
        (_, { X: 0 }) => Sprite.Size * (Size.Y / Sprite.Size.Y),
        (_, { Y: 0 }) => Sprite.Size * (Size.X / Sprite.Size.X),
        _ => Size,
    };

    protected internal override Rect Bounds(in Matrix3x2 toCanvas)
    {
        var size = Extent;
        var quad = Quad.From(new Rect(-Pivot * size, size with { X = size.X * FillAmount }), toCanvas);
        return Sprite is null ? default : Rect.FromCorners(quad.Min, quad.Max);
    }

    protected internal override void Draw(DrawList list, in Projection view, in Matrix3x2 toCanvas, Color tint)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;
        var size = Extent;
        var area = new Rect(-Pivot * size, size with { X = size.X * FillAmount });
        if (sprite.Border == default)
            list.AddCutOut(sprite, area, Rect.Unit with { Width = FillAmount }, toCanvas, tint);
        else
            DrawSliced(list, sprite, area, toCanvas, tint);
    }

    // The ends keep the proportions that the height gives them, and the middle stretches.
    private void DrawSliced(DrawList list, Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color tint)
    {
        var scale = area.Height / sprite.Size.Y;
        var (left, right) = (sprite.Border.Left, sprite.Border.Right);
        var end = area.Left + Math.Max(area.Width, (left + right) * scale);
        ReadOnlySpan<float> cuts = [area.Left, area.Left + left * scale, end - right * scale, end];
        ReadOnlySpan<float> parts = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        for (var i = 0; i < 3; i++)
        {
            var piece = area with { X = cuts[i], Width = cuts[i + 1] - cuts[i] };
            list.AddCutOut(sprite, piece, new Rect(parts[i], 0, parts[i + 1] - parts[i], 1), toCanvas, tint);
        }
    }
}
