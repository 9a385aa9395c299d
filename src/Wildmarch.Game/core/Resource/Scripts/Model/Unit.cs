namespace Resource;

/// <summary>One digit of a <see cref="BigNumber"/> with its position.</summary>
public readonly record struct Unit(
    [property: CloudField(ResourceTag.UNIT_TYPE)] UnitType unitType,
    [property: CloudField(ResourceTag.UNIT_VALUE)] float unitValue)
{
    public Unit(Dictionary<string, object?> data)
        : this((UnitType)FirestoreUtils.ToInt(data, ResourceTag.UNIT_TYPE), FirestoreUtils.ToFloat(data, ResourceTag.UNIT_VALUE))
    {
    }

    public static Unit Normal(float value) => new(UnitType.normal, value);

    /// <summary>Multiplies the digit; nothing is carried.</summary>
    public static Unit operator *(Unit unit, int factor) => new(unit.unitType, unit.unitValue * factor);
}
