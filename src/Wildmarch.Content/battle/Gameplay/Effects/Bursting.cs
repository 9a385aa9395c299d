namespace Wildmarch.Content;

/// <summary>How a kind of bullet bursts.</summary>
public enum Bursting
{
    Fiery,
    Juicy,
    Sharp,
    Ghostly,
    Explosive,
}
