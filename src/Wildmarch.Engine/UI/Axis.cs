namespace Wildmarch.Engine.UI;

/// <summary>A direction on the canvas; its value is the index into a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
