namespace Wildmarch.Engine.UI;

/// <summary>Hides whatever of the object's descendants lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : UiBehaviour
{
    /// <summary>Narrows the visible area; negative values widen it.</summary>
    public Edges Padding { get; set; }

    internal Rect Bounds => Rect.Bounds.Inset(Padding);

    protected override void OnEnable() => Rect.Mask = this;

    protected override void OnDisable() => Rect.Mask = null;
}
