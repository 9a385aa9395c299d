namespace Wildmarch.Engine.UI;

/// <summary>What draws the canvas.</summary>
public enum RenderMode
{
    /// <summary>Drawn over the world, whether or not there is a camera.</summary>
    Overlay,

    /// <summary>Drawn by <see cref="Canvas.Camera"/>, and so only while that camera runs.</summary>
    Camera,
}
