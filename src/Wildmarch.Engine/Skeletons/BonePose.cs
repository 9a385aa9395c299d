namespace Wildmarch.Engine.Skeletons;

/// <summary>A bone's place in its parent's space: y up, the angle in degrees anticlockwise.</summary>
internal record struct BonePose(Vector2 Offset, float Angle, Vector2 Scale)
{
    public readonly Matrix3x2 ToMatrix()
    {
        var (sin, cos) = Angle == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Angle));
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Offset.X, Offset.Y);
    }
}
