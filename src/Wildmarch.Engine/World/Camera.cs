using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.World;

/// <summary>The perspective camera that the world is drawn through. It looks down the track, pitched by its transform.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera enabled last; without one, no world is drawn.</summary>
    public static Camera? Main => GameHost.Current.World.Camera;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 75;

    public Projection Projection => new(Transform.Position, Transform.LocalAngles.X, FieldOfView);

    /// <summary>Fills the list with what the camera would draw now, back to front.</summary>
    public static void Survey(List<DrawnVisual> into) => GameHost.Current.World.Survey(into);

    /// <summary>
    /// Whether an area of the canvas, of something that passes by at a depth, meets a label that tells what an object gives or
    /// needs, or a visual that keeps clear, as last drawn.
    /// </summary>
    public static bool MeetsNotice(Rect area, float z) => GameHost.Current.World.MeetsNotice(area, z);

    /// <summary>
    /// Whether an area of the canvas, of a number that passes by at a depth, meets a visual that keeps clear of the numbers, as
    /// last drawn.
    /// </summary>
    public static bool MeetsKeptClear(Rect area, float z) => GameHost.Current.World.MeetsKeptClear(area, z);

    /// <summary>
    /// Whether an area of the canvas, of something that passes by at a depth, meets something standing in its row that the area
    /// it started from does not, as last drawn.
    /// </summary>
    public static bool MeetsOther(Rect area, Rect start, float z) => GameHost.Current.World.MeetsOther(area, start, z);

    protected override void OnEnable() => GameHost.Current.World.Camera = this;

    protected override void OnDisable()
    {
        if (Main == this)
            GameHost.Current.World.Camera = null;
    }
}
