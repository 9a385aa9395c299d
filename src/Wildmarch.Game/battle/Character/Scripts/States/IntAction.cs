namespace Character;

/// <summary>A wish for a count.</summary>
public struct IntAction
{
    public int value;

    public void Reset() => value = 0;
}
