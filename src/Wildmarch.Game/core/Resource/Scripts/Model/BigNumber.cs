using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using static Resource.ResourceConstant;

namespace Resource;

/// <summary>
/// An amount in base 1000 with one single-precision digit per <see cref="UnitType"/>. Every bullet hit computes with it, so the
/// digits lie inside the value and arithmetic allocates nothing. Saved balances depend on the exact rounding steps.
/// </summary>
[JsonConverter(typeof(BigNumberJsonConverter))]
public partial struct BigNumber : IEquatable<BigNumber>
{
    private const int HIGHEST_UNIT = (int)UnitType.ZZ;

    private Digits _digits;

    // Bit k tells whether unit k has an entry. An entry may hold 0, which equality and the saved form tell from no entry.
    private ulong _entries;

    public BigNumber(float value) : this(UnitType.normal, value) { }

    public BigNumber(Unit data) : this(data.unitType, data.unitValue) { }

    /// <summary>The number expressed in the given unit, its fraction spread over the units below.</summary>
    public BigNumber(UnitType currentUnitType, float number) => Spread((int)currentUnitType, number);

    public BigNumber(UnitType currentUnitType, double number) => Spread((int)currentUnitType, number);

    /// <summary>
    /// A single unit is spread and carried; several are entered as they are, the first of each position counting.
    /// </summary>
    public BigNumber(Unit[]? data)
    {
        if (data is [var only])
        {
            Spread((int)only.unitType, only.unitValue);
            return;
        }

        foreach (var unit in data ?? [])
        {
            if (!HasEntry((int)unit.unitType))
                ChangeUnitValue((int)unit.unitType, unit.unitValue);
        }
    }

    public BigNumber(BigNumber bigNumber) => this = bigNumber;

    public static BigNumber Zero => default;

    public static BigNumber One => new(1f);

    /// <summary>The highest unit with an entry; -1 when there is none.</summary>
    private readonly int Top => 63 - BitOperations.LeadingZeroCount(_entries);

    public readonly float GetUnit(UnitType unitType) => (uint)unitType <= HIGHEST_UNIT ? _digits[(int)unitType] : 0;

    public readonly Unit GetBiggestUnit() => _entries == 0 ? Unit.Normal(0) : new Unit((UnitType)Top, _digits[Top]);

    /// <summary>A copy of the entries.</summary>
    public readonly SortedDictionary<UnitType, float> GetUnits() =>
        new(ToUnits().ToDictionary(unit => unit.unitType, unit => unit.unitValue));

    /// <summary>Makes this variable hold exactly the given entries. Copies taken earlier keep their value.</summary>
    public void SetUnits(IReadOnlyDictionary<UnitType, float> units)
    {
        ResetValue();
        foreach (var (unitType, value) in units)
            ChangeUnitValue((int)unitType, value);
    }

    public void ResetValue() => this = default;

    public readonly Unit[] ToUnits()
    {
        var units = new Unit[BitOperations.PopCount(_entries)];
        for (int unit = 0, next = 0; next < units.Length; unit++)
        {
            if (HasEntry(unit))
                units[next++] = new Unit((UnitType)unit, _digits[unit]);
        }

        return units;
    }

    public readonly bool IsGreaterThanZero()
    {
        for (var unit = Top; unit >= 0; unit--)
        {
            if (_digits[unit] > 0)
                return true;
        }

        return false;
    }

    /// <summary>For counts: units above B are ignored.</summary>
    public readonly int GetValueInInteger() => (int)(_digits[0] + _digits[1] * 1e3f + _digits[2] * 1e6f);

    public readonly double GetValueInDouble()
    {
        double sum = _digits[0];
        for (var unit = 1; unit <= Top; unit++)
            sum += _digits[unit] * Math.Pow(10, 3 * unit);
        return sum;
    }

    /// <summary>The text the player sees: 950, 1.5A, 12.35B. Below 1000 it has decimals only on request.</summary>
    public readonly string GetValueTextInNormal(bool includeNormalType = false)
    {
        if (_entries == 0)
            return "0";
        var (unitType, digit) = GetBiggestUnit();
        if (unitType == UnitType.normal)
            return includeNormalType ? $"{digit:0.##}" : $"{MathF.Round(digit, MidpointRounding.AwayFromZero):N0}";

        var lower = GetUnit(unitType - 1);
        return lower == 0 ? $"{digit}{unitType}" : $"{(lower + UnitMaxValue * digit) / UnitMaxValue:0.##}{unitType}";
    }

    /// <summary>The text of a ratio: 0.25 gives 25%.</summary>
    public readonly string GetValueTextInPercent() => (this * 100f).GetValueTextInNormal(true) + "%";

    public override readonly string ToString() => GetValueTextInNormal(true);

    private readonly bool HasEntry(int unit) => (_entries >> unit & 1) != 0;

    private void Spread<T>(int top, T number) where T : IFloatingPoint<T>
    {
        var radix = T.CreateTruncating(UnitMaxValue);
        for (var unit = top; unit > 0; unit--)
        {
            var digit = T.Truncate(number);
            if (digit > T.Zero)
                AddUnitValue(unit, float.CreateTruncating(digit));
            number = (number - digit) * radix;
        }

        if (top >= 0)
            AddUnitValue(0, float.CreateTruncating(number));
    }

    /// <summary>Adds to one digit and carries as far as needed. The highest unit keeps whatever it receives.</summary>
    private void AddUnitValue(int unit, float value)
    {
        value += _digits[unit];
        while (value >= UnitMaxValue && unit < HIGHEST_UNIT)
        {
            ChangeUnitValue(unit++, value % UnitMaxValue);
            value = MathF.Floor(value / UnitMaxValue) + _digits[unit];
        }

        ChangeUnitValue(unit, value);
    }

    private void ChangeUnitValue(int unit, float value)
    {
        _digits[unit] = value;
        _entries |= 1UL << unit;
    }

    /// <summary>Trims the empty units at the top.</summary>
    private void PrettyNumber()
    {
        for (var top = Top; top > 0 && _digits[top] <= 0; top = Top)
        {
            _digits[top] = 0;
            _entries &= ~(1UL << top);
        }
    }

    /// <summary>Room for the value of every unit, without an allocation.</summary>
    [InlineArray(HIGHEST_UNIT + 1)]
    private struct Digits
    {
        private float _first;
    }
}
