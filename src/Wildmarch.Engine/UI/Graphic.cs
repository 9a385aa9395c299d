using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.UI;

/// <summary>Something that the canvas draws, under the children of its object.</summary>
public abstract class Graphic : UiBehaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle keeps the pointer from what lies under it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the object's own space; <paramref name="tint"/> is the colour with the groups' alpha applied.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint);

    protected override void OnEnable() => Rect.Graphic = this;

    protected override void OnDisable() => Rect.Graphic = null;
}
