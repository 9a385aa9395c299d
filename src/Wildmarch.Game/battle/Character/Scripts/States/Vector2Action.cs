/*
 * Holds a direction and tells its sides by sign, so a diagonal has two sides and zero has none.
 */
namespace Character;

/// <summary>A wish for a direction in a plane.</summary>
public struct Vector2Action
{
    public Vector2 value;

    /// <summary>
    /// The squared limit of 1e-10 means a length of 0.00001.
    /// </summary>
    public readonly bool Detected => value.LengthSquared() >= Vector3Action.LEAST_SQUARED_LENGTH;
    public readonly bool Right => value.X > 0;
    public readonly bool Left => value.X < 0;
    public readonly bool Up => value.Y > 0;
    public readonly bool Down => value.Y < 0;

    public void Reset() => value = Vector2.Zero;
}
