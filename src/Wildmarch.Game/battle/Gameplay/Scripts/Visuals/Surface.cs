namespace Gameplay;

/// <summary>A stretch of ground: two colours in alternating bands, under a repeating picture that is seen nearby.</summary>
public sealed record Surface(Color Color, Color BandColor, Sprite Detail);
