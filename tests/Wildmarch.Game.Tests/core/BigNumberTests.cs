/*
 * Pins down how BigNumber calculates, compares, prints and saves amounts held as one digit per
 * unit, where each unit is worth a thousand of the one below. Every test builds its own values and
 * reads them back as text, as a plain number or through ToUnits, which lists units from the
 * smallest up. Exact results are expected for carrying and borrowing, and tolerances for float
 * products and quotients.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static Resource.UnitType;

namespace Wildmarch.Game.Tests;

/// <summary>The arithmetic and the texts of large amounts.</summary>
public sealed class BigNumberTests
{
    /// <summary>
    /// The text moves to the unit that fits: 1500 becomes 1.5A and 0.5A becomes 500. ZZ has no unit
    /// above it, so 2500ZZ stays. Rounding comes after that choice, so 999.5 prints as 1,000 and
    /// not as 1A.
    /// </summary>
    [Theory]
    [InlineData(normal, 1500, "1.5A")]
    [InlineData(A, 1.5f, "1.5A")]
    [InlineData(A, 0.5f, "500")]
    [InlineData(A, 5, "5A")]
    [InlineData(A, 12.345f, "12.35A")]
    [InlineData(A, 1.001f, "1A")]
    [InlineData(B, 2.25f, "2.25B")]
    [InlineData(Z, 1200, "1.2AA")]
    [InlineData(ZZ, 2500, "2500ZZ")]
    [InlineData(normal, 12.5f, "13")]
    [InlineData(normal, 999.5f, "1,000")]
    public void Text_shows_the_top_unit(UnitType unit, float number, string text) =>
        Assert.Equal(text, new BigNumber(unit, number).GetValueTextInNormal());

    [Theory]
    [InlineData(0, "0%")]
    [InlineData(0.25f, "25%")]
    [InlineData(0.1234f, "12.34%")]
    [InlineData(15, "1.5A%")]
    public void Percent_text_is_a_hundred_times_the_value(float ratio, string text) =>
        Assert.Equal(text, new BigNumber(ratio).GetValueTextInPercent());

    [Fact]
    public void Sums_carry_and_differences_borrow_across_absent_units()
    {
        Assert.Equal([Unit.Normal(1), new(A, 1)], (new BigNumber(999) + new BigNumber(2)).ToUnits());
        // The carry passes through A into B, and the emptied lower units stay as zeros. The line
        // below borrows through A, which the amount lacked. Taking 7 from 5 ends at no units, not
        // at a negative amount.
        Assert.Equal([Unit.Normal(0), new(A, 0), new(B, 1)], (new BigNumber(999_999) + Unit.Normal(1)).ToUnits());
        Assert.Equal([Unit.Normal(999), new(A, 999)], (new BigNumber(B, 1f) - BigNumber.One).ToUnits());
        Assert.Empty((new BigNumber(5) - new BigNumber(7)).ToUnits());
    }

    [Fact]
    public void A_digit_is_weighted_by_its_unit_when_units_between_are_absent()
    {
        // One B is a million, so the value is 1,000,500 even though A is absent: doubled it is
        // 2,001,000, and divided by 1000 it is 1000.5.
        var sparse = new BigNumber([new Unit(B, 1), Unit.Normal(500)]);
        Assert.Equal(2_001_000, (sparse * 2f).GetValueInDouble(), tolerance: 1);
        Assert.Equal(1000.5f, sparse / new BigNumber(1000), tolerance: 0.001f);
    }

    [Fact]
    public void Products_carry_a_tiny_excess_and_never_fall_short()
    {
        var product = new BigNumber(2000) * 1.5f;
        Assert.Equal(0.000715f, product.GetUnit(normal), tolerance: 1e-6f);
        // The excess of about 0.0007 counts for the order but is rounded away by equality, so both
        // comparisons hold at once.
        Assert.True(product > new BigNumber(3000) && product == new BigNumber(3000));
        Assert.Equal("1.02A", BigNumber.Pow(new BigNumber(2), 10).GetValueTextInNormal());
        Assert.Equal(ZZ, (new BigNumber(ZZ, 2f) * new BigNumber(A, 3f)).GetBiggestUnit().unitType);
    }

    [Fact]
    public void Equality_rounds_digits_while_order_does_not()
    {
        // Equality rounds halves to the even number, so 2.5 equals 2, while 2.4 and 2.6 round to 2
        // and 3.
        Assert.True(new BigNumber(2.5f) == new BigNumber(2));
        Assert.True(new BigNumber(2.4f) != new BigNumber(2.6f));
        // The order of these calls matters. At first the empty A counts as the top unit and 5
        // prints as 0.005A, rounded to 0.01A; after the comparison and the listing it is gone and
        // the text is 5.
        var emptyTop = new BigNumber([new Unit(A, 0), Unit.Normal(5)]);
        Assert.Equal("0.01A", emptyTop.GetValueTextInNormal());
        Assert.True(emptyTop == new BigNumber(5));
        Assert.Equal([Unit.Normal(5)], emptyTop.ToUnits());
        Assert.Equal("5", emptyTop.GetValueTextInNormal());

        var byZero = new BigNumber(7) / 0;
        // After a division by zero, holding both >= and <= does not imply equality.
        Assert.True(byZero != BigNumber.Zero && byZero >= BigNumber.Zero && byZero <= BigNumber.Zero);
        Assert.True(new BigNumber(-3) >= BigNumber.Zero);
    }

    /// <summary>
    /// The C digit is left out, and 2 A plus 5 gives 2005.
    /// </summary>
    [Fact]
    public void Counts_ignore_units_above_millions() =>
        Assert.Equal(2005, new BigNumber([new Unit(C, 1), new Unit(A, 2), Unit.Normal(5)]).GetValueInInteger());

    [Fact]
    public void Saved_form_keeps_every_digit()
    {
        var number = new BigNumber([new Unit(CC, 7), new Unit(A, 0), Unit.Normal(0.125f)]);
        Assert.Equal(number.ToUnits(), JsonSerializer.Deserialize(JsonSerializer.Serialize(number, AmountJson.Default.BigNumber), AmountJson.Default.BigNumber).ToUnits());
    }

    [Theory]
    [InlineData("5")]
    [InlineData("{}")]
    [InlineData("""{"units":null}""")]
    [InlineData("""{"units":{"99":1}}""")]
    [InlineData("""{"units":{"A":"many"}}""")]
    public void Damaged_saved_form_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize(json, AmountJson.Default.BigNumber));

    [Fact]
    public void Arithmetic_allocates_nothing()
    {
        // The first round absorbs one-time allocations, so the second measures the operators
        // alone. The amount stays above one, so both rounds take the calculating branch.
        var amount = Churn(new BigNumber(C, 4.5f));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn(amount);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static BigNumber Churn(BigNumber x) => x > BigNumber.One ? (x + x * 1.5f - x / 3) * (x / x) : x;
    }
}

[JsonSerializable(typeof(BigNumber))]
internal sealed partial class AmountJson : JsonSerializerContext;
