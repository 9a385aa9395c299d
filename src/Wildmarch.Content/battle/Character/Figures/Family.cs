namespace Wildmarch.Content;

/// <summary>
/// The fighters of one theme: its species, the turns of hue for their later colourings, and the wing they grow.
/// </summary>
public sealed record Family(Species[] Species, float[] Recolorings, Action<Cutout, Coat> Wing);
