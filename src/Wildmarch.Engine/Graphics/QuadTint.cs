namespace Wildmarch.Engine.Graphics;

/// <summary>A tint for each corner of a <see cref="Quad"/>.</summary>
public readonly record struct QuadTint(Color BottomLeft, Color BottomRight, Color TopRight, Color TopLeft)
{
    public QuadTint(Color bottom, Color top) : this(bottom, bottom, top, top)
    {
    }

    public static implicit operator QuadTint(Color all) => new(all, all);
}
