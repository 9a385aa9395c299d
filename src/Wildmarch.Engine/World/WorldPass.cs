namespace Wildmarch.Engine.World;

/// <summary>The world is drawn pass by pass, and within a pass from far to near.</summary>
public enum WorldPass
{
    Backdrop,
    Ground,
    Shadow,
    Standing,
    Overlay,
}
