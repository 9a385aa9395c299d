namespace Wildmarch.Engine.World;

/// <summary>A visual as a frame draws it: where it shows on the canvas, roughly, and how faded.</summary>
public readonly record struct DrawnVisual(WorldVisual Visual, Rect Bounds, float Alpha);
