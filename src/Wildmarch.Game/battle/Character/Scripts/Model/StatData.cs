/*
 * Pairs a stat with its amount; a float becomes a BigNumber and then units, so the constructors
 * all end in the same array form.
 */
namespace Character;

/// <summary>One stat, its amount taken apart into units.</summary>
public readonly record struct StatData(StatType statType, Unit[] allValues)
{
    public StatData(StatType statType, float value) : this(statType, new BigNumber(value)) { }

    public StatData(StatType statType, BigNumber value) : this(statType, value.ToUnits()) { }

    public StatData(StatType statType, List<Unit> units) : this(statType, units.ToArray()) { }
}
