namespace Wildmarch.Content;

/// <summary>The three colours of a glossy surface, from its lit top to the lip below it.</summary>
public readonly record struct Shades(string Top, string Bottom, string Lip);
