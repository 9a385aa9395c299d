namespace Resource;

/// <summary>One digit of a <see cref="BigNumber"/> with its position.</summary>
public readonly record struct Unit(UnitType unitType, float unitValue)
{
    public static Unit Normal(float value) => new(UnitType.normal, value);

    /// <summary>Multiplies the digit; nothing is carried.</summary>
    public static Unit operator *(Unit unit, int factor) => new(unit.unitType, unit.unitValue * factor);
}
