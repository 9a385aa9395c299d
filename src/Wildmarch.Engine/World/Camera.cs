using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.World;

/// <summary>The perspective camera that the world is drawn through. It looks down the track, pitched by its transform.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera enabled last; without one, no world is drawn.</summary>
    public static Camera? Main => GameHost.Current.World.Camera;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 75;

    /// <summary>The depth from which things fade, to be gone at <see cref="FarDepth"/>.</summary>
    public float FadeDepth { get; set; } = 78;

    public float FarDepth { get; set; } = 100;

    public Projection Projection =>
        new(Transform.Position, Transform.LocalAngles.X, FieldOfView) { FadeDepth = FadeDepth, FarDepth = FarDepth };

    public Vector2 WorldToCanvas(Vector3 point) => Projection.ToCanvas(point);

    protected override void OnEnable() => GameHost.Current.World.Camera = this;

    protected override void OnDisable()
    {
        if (Main == this)
            GameHost.Current.World.Camera = null;
    }
}
