namespace Character;

/// <summary>A wish for an amount.</summary>
public struct FloatAction
{
    public float value;

    public void Reset() => value = 0;
}
