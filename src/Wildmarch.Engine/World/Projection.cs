using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.World;

/// <summary>
/// A camera's view in one frame. The ground is in true perspective, while height leans back to face the lens: whatever stands at
/// one spot shares one scale, so a cut-out is not foreshortened and what is placed above it stays where it was drawn.
/// </summary>
public readonly struct Projection
{
    /// <summary>Nothing nearer than this is drawn.</summary>
    public const float NearDepth = 1;

    private readonly float _sin;
    private readonly float _cos;
    private readonly float _focalLength;

    public Projection(Vector3 eye, float pitch, float fieldOfView)
    {
        Eye = eye;
        (_sin, _cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        _focalLength = Display.Height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
    }

    public Vector3 Eye { get; }

    /// <summary>The depth from which things fade, to be gone at <see cref="FarDepth"/>.</summary>
    public float FadeDepth { get; init; } = 78;

    public float FarDepth { get; init; } = 100;

    /// <summary>Where on the canvas all lines along the track meet.</summary>
    public Vector2 VanishingPoint => Display.Size / 2 + new Vector2(0, _focalLength * _sin / _cos);

    /// <summary>The place along the track that the lower edge of the canvas shows.</summary>
    public float NearestZ => GroundZAt(0);

    /// <summary>How far in front of the lens the ground at <paramref name="z"/> lies.</summary>
    public float DepthAt(float z) => (z - Eye.Z) * _cos + Eye.Y * _sin;

    /// <summary>The place along the track that lies at a depth.</summary>
    public float ZAtDepth(float depth) => Eye.Z + (depth - Eye.Y * _sin) / _cos;

    /// <summary>Canvas units for each world unit at <paramref name="z"/>.</summary>
    public float ScaleAt(float z) => _focalLength / Math.Max(DepthAt(z), NearDepth);

    /// <summary>1 nearby, falling to 0 in the distance; 0 behind the lens.</summary>
    public float FadeAt(float z)
    {
        var depth = DepthAt(z);
        return depth < NearDepth ? 0 : Math.Clamp((FarDepth - depth) / (FarDepth - FadeDepth), 0, 1);
    }

    public Vector2 ToCanvas(Vector3 point) =>
        Display.Size / 2 + new Vector2(point.X - Eye.X, (point.Z - Eye.Z) * _sin - Eye.Y * _cos + point.Y) * ScaleAt(point.Z);

    /// <summary>Where a level area lies on the canvas; its x runs across the track and its y down it.</summary>
    public Quad ToCanvas(Rect area, float height = 0) => new(
        ToCanvas(new Vector3(area.Left, height, area.Bottom)),
        ToCanvas(new Vector3(area.Right, height, area.Bottom)),
        ToCanvas(new Vector3(area.Right, height, area.Top)),
        ToCanvas(new Vector3(area.Left, height, area.Top)));

    /// <summary>The place along the track shown at a height of the canvas below the horizon.</summary>
    public float GroundZAt(float canvasY)
    {
        var slope = (canvasY - Display.Height / 2) / _focalLength;
        return Eye.Z + Eye.Y * (_cos + slope * _sin) / (_sin - slope * _cos);
    }

    /// <summary>Takes the upright plane of what stands at a place in the world to the canvas.</summary>
    public Matrix3x2 PlaneAt(in Matrix4x4 toWorld, Vector3 position)
    {
        var plane = new Matrix3x2(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, 0, 0) * ScaleAt(position.Z);
        plane.Translation = ToCanvas(position);
        return plane;
    }

    /// <inheritdoc cref="PlaneAt(in Matrix4x4, Vector3)"/>
    public Matrix3x2 PlaneAt(in Matrix4x4 toWorld) => PlaneAt(toWorld, toWorld.Translation);

    /// <summary>Whether any of an upright disc around <paramref name="point"/> shows.</summary>
    public bool Sees(Vector3 point, float radius)
    {
        if (FadeAt(point.Z) <= 0)
            return false;
        var outside = Vector2.Abs(ToCanvas(point) - Display.Size / 2) - Display.Size / 2;
        return Math.Max(outside.X, outside.Y) <= radius * ScaleAt(point.Z);
    }
}
