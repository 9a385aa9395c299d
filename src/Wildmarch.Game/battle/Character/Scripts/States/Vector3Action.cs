namespace Character;

/// <summary>A wish for a direction in the world.</summary>
public struct Vector3Action
{
    internal const float LEAST_SQUARED_LENGTH = 1e-10f;

    public Vector3 value;

    public readonly bool Detected => value.LengthSquared() >= LEAST_SQUARED_LENGTH;

    public void Reset() => value = Vector3.Zero;
}
