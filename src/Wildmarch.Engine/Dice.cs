namespace Wildmarch.Engine;

/// <summary>Random values that repeat for the same seeds. Looks use them, so as not to disturb the game's rolls.</summary>
public struct Dice(int first, int second = 0, int third = 0)
{
    private uint _state = (uint)first * 0x9E3779B1 ^ (uint)second * 0x85EBCA77 ^ (uint)third * 0xC2B2AE3D;

    /// <summary>A value from 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    public float Next(float min, float max) => min + (max - min) * Next();

    public T Pick<T>(IReadOnlyList<T> items) => items[(int)(Next() * items.Count)];
}
