using SkiaSharp;

namespace Wildmarch.Engine.Graphics;

/// <summary>The shape of one character. Lengths are in font sizes, from its origin on the baseline, with y down.</summary>
internal sealed class Glyph
{
    /// <summary>How far the outline reaches out from the shape.</summary>
    public const float OutlineReach = 0.11f;

    private const float OutlineDrop = 0.08f;

    private readonly SKPath _shape;

    public Glyph(SKFont font, char character)
    {
        var id = font.GetGlyph(character);
        (Character, IsMissing) = (character, id == 0);
        Advance = font.MeasureText([id]) / font.Size;
        _shape = font.GetGlyphPath(id) ?? new SKPath();
        _shape.Transform(SKMatrix.CreateScale(1 / font.Size, 1 / font.Size));
    }

    public char Character { get; }
    public bool IsMissing { get; }
    public float Advance { get; }

    public SKRect InkBounds(bool isOutline)
    {
        var bounds = _shape.Bounds;
        if (!isOutline)
            return bounds;
        bounds.Inflate(OutlineReach, OutlineReach);
        return bounds with { Bottom = bounds.Bottom + OutlineDrop };
    }

    /// <summary>Paints in white either the shape or the thick outline, with its drop, that goes under it.</summary>
    public void Paint(SKCanvas canvas, bool isOutline)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(_shape, paint);
        if (!isOutline)
            return;
        (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * OutlineReach);
        canvas.DrawPath(_shape, paint);
        canvas.Translate(0, OutlineDrop);
        canvas.DrawPath(_shape, paint);
    }
}
