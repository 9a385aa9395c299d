namespace Character;

/// <summary>A wish for a direction in the world.</summary>
public struct Vector3Action
{
    internal const float LEAST_SQUARED_LENGTH = 1e-10f;

    public Vector3 value;

    public readonly bool Detected => value.LengthSquared() >= LEAST_SQUARED_LENGTH;

    public void Reset() => value = Vector3.Zero;
}

/// <summary>A wish for a direction in a plane.</summary>
public struct Vector2Action
{
    public Vector2 value;

    public readonly bool Detected => value.LengthSquared() >= Vector3Action.LEAST_SQUARED_LENGTH;
    public readonly bool Right => value.X > 0;
    public readonly bool Left => value.X < 0;
    public readonly bool Up => value.Y > 0;
    public readonly bool Down => value.Y < 0;

    public void Reset() => value = Vector2.Zero;
}

/// <summary>A wish for an amount.</summary>
public struct FloatAction
{
    public float value;

    public void Reset() => value = 0;
}

/// <summary>A wish for a count.</summary>
public struct IntAction
{
    public int value;

    public void Reset() => value = 0;
}
