using System.Runtime.CompilerServices;
using static Resource.ResourceConstant;

namespace Resource;

public partial struct BigNumber
{
    // Two float steps above 1e-9, so products carry a tiny excess and a whole result never shows as one less.
    private static readonly float s_leadingScale = Cube(0.001f);

    // The weight of a digit by its distance from the top unit.
    private static readonly float[] s_leadingWeights =
        [.. Enumerable.Range(0, HIGHEST_UNIT + 1).Select(distance => MathF.Pow(UnitMaxValue, 3 - distance))];

    public static BigNumber operator +(BigNumber a, in BigNumber b)
    {
        for (var unit = 0; unit <= b.Top; unit++)
        {
            if (b.HasEntry(unit))
                a.AddUnitValue(unit, b._digits[unit]);
        }

        a.PrettyNumber();
        return a;
    }

    public static BigNumber operator +(BigNumber a, Unit b)
    {
        a.AddUnitValue((int)b.unitType, b.unitValue);
        a.PrettyNumber();
        return a;
    }

    /// <summary>The difference, or zero when <paramref name="b"/> is the larger.</summary>
    public static BigNumber operator -(BigNumber a, in BigNumber b)
    {
        if (a < b)
            return Zero;
        var top = a.Top;
        for (var unit = 0; unit <= top; unit++)
        {
            var digit = a._digits[unit];
            if (digit < b._digits[unit] && unit < HIGHEST_UNIT)
            {
                digit += UnitMaxValue;
                a.ChangeUnitValue(unit + 1, a._digits[unit + 1] - 1);
            }

            a.ChangeUnitValue(unit, digit - b._digits[unit]);
        }

        a.PrettyNumber();
        return a;
    }

    public static BigNumber operator *(in BigNumber a, in BigNumber b)
    {
        if (!a.IsGreaterThanZero() || !b.IsGreaterThanZero())
            return Zero;
        var unit = a.Top + b.Top;
        var number = a.ConvertFourBiggestUnit() * b.ConvertFourBiggestUnit();
        for (; unit > HIGHEST_UNIT; unit--)
            number *= UnitMaxValue;
        return new BigNumber((UnitType)unit, MathF.Min(number, float.MaxValue));
    }

    public static BigNumber operator *(in BigNumber a, float factor) => factor > 0 ? a * new BigNumber(factor) : Zero;

    /// <summary>The ratio, or 0 when either side is not above zero.</summary>
    public static float operator /(in BigNumber a, in BigNumber b)
    {
        if (!a.IsGreaterThanZero() || !b.IsGreaterThanZero())
            return 0;
        var ratio = a.ConvertFourBiggestUnit() / b.ConvertFourBiggestUnit();
        return a.Top == b.Top ? ratio : (float)(Math.Pow(UnitMaxValue, a.Top - b.Top) * ratio);
    }

    public static BigNumber operator /(in BigNumber a, int divisor) =>
        a.IsGreaterThanZero() && divisor > 0 ? a * (1f / divisor) : new BigNumber(0f);

    public static bool operator >(in BigNumber a, in BigNumber b) => Compare(a, b) > 0;

    public static bool operator >=(in BigNumber a, in BigNumber b) => Compare(a, b) >= 0;

    public static bool operator <(in BigNumber a, in BigNumber b) => Compare(a, b) < 0;

    public static bool operator <=(in BigNumber a, in BigNumber b) => Compare(a, b) <= 0;

    /// <summary>
    /// Compares whole digits. An entry of 0 differs from <see cref="Zero"/>: test with IsGreaterThanZero. Both operands lose
    /// their empty top units, in the caller's own variables too; their values stay as they were.
    /// </summary>
    public static bool operator ==(in BigNumber a, in BigNumber b)
    {
        Unsafe.AsRef(in a).PrettyNumber();
        Unsafe.AsRef(in b).PrettyNumber();
        if (a.Top != b.Top)
            return false;
        for (var unit = a.Top; unit >= 0; unit--)
        {
            if (a.WholeDigit(unit) != b.WholeDigit(unit))
                return false;
        }

        return true;
    }

    public static bool operator !=(in BigNumber a, in BigNumber b) => !(a == b);

    public static BigNumber Pow(BigNumber x, int n)
    {
        if (n <= 0)
            return One;
        if (n == 1)
            return x;
        var root = Pow(x, n / 2);
        return n % 2 == 0 ? root * root : root * root * x;
    }

    public readonly bool Equals(BigNumber other) => this == other;

    public override readonly bool Equals(object? obj) => obj is BigNumber other && this == other;

    public override readonly int GetHashCode() => HashCode.Combine(WholeDigit(0), WholeDigit(1), WholeDigit(2));

    private static int Compare(in BigNumber a, in BigNumber b)
    {
        for (var unit = Math.Max(a.Top, b.Top); unit >= 0; unit--)
        {
            float first = a._digits[unit], second = b._digits[unit];
            if ((first > 0 || second > 0) && first != second)
                return first > second ? 1 : -1;
        }

        return 0;
    }

    private static float Cube(float value) => value * value * value;

    private readonly int WholeDigit(int unit) => (int)MathF.Round(_digits[unit], MidpointRounding.ToEven);

    /// <summary>The value as one float in units of its top unit, good for about seven significant digits.</summary>
    private readonly float ConvertFourBiggestUnit()
    {
        var top = Top;
        if (top == 0)
            return _digits[0];
        var sum = 0f;
        for (var unit = top; unit >= 0; unit--)
            sum += _digits[unit] * s_leadingWeights[top - unit];
        return sum * s_leadingScale;
    }
}
