namespace Gameplay;

/// <summary>Specks that drift through the air beside the road; with a negative rise they fall.</summary>
public sealed record Motes(Sprite Sprite, Color Color, float Size, float Rise);
