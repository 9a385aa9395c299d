namespace Wildmarch.Content;

/// <summary>
/// The fighters of one theme: its species, the turns of hue for their later colourings, and the wing they grow.
/// </summary>
internal sealed record Family(Species[] Species, float[] Recolourings, Action<Cutout, Coat> Wing);
