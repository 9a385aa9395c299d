namespace Wildmarch.Content;

/// <summary>A movable part of a creature: where it is jointed to the body, and its drawing around that joint.</summary>
public sealed record Limb(float X, float Y, Action<Cutout, Coat> Draw);
