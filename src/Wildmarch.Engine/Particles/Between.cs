namespace Wildmarch.Engine.Particles;

/// <summary>The values that each particle picks its own from; a single number stands for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(ref Dice dice) => Min == Max ? Min : dice.Next(Min, Max);
}
