namespace Wildmarch.Engine.Graphics;

/// <summary>How a picture combines with what lies behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds its light and hides nothing.</summary>
    Additive,
}
