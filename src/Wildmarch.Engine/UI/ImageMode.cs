namespace Wildmarch.Engine.UI;

/// <summary>How a sprite fills its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Sliced when the sprite has a border, otherwise as large as fits in its own proportions.</summary>
    Automatic,
    Stretched,
    Tiled,
}
