/*
 * Checks the arithmetic of EffectHelper and the life of a timed effect. Change builds the stat
 * effects that the tests feed in, and the helper applies them to a number, applies them to a set
 * of stats or merges them per stat. Ticking is a bare effect that counts its interval triggers
 * while the test calls OnUpdate by hand.
 */
using Character;
using Effect;
using static Effect.CalculationType;

namespace Wildmarch.Game.Tests;

/// <summary>How effects add up, merge and run out.</summary>
public sealed class EffectTests : ServicesTest
{
    /// <summary>
    /// Each row gives calculations, their values and the result for 100 as a BigNumber and as a
    /// float. Sums come before factors: (100 + 5 + 3) * 1.1 = 118.8, and (100 - 20) * 2 * 0.75 =
    /// 120. Percents add up, so 1.2 and 1.3 give 250. A multiply_sub above 1 stops at a factor of
    /// 0. Only the BigNumber stops at 0 when 103 is taken from 100; the float goes to -3.
    /// </summary>
    public static TheoryData<CalculationType[], float[], float, float> Calculations => new()
    {
        { [], [], 100, 100 },
        { [multiply_add, add, add], [0.1f, 5, 3], 118.8f, 118.8f },
        { [multiply_percent, multiply_percent], [1.2f, 1.3f], 250, 250 },
        { [multiply_sub, multiply_add, sub], [0.25f, 1, 20], 120, 120 },
        { [multiply_sub], [1.5f], 0, 0 },
        { [sub], [103], 0, -3 },
        { [multiply, divide, none], [2, 4, 8], 100, 100 },
    };

    [Theory]
    [MemberData(nameof(Calculations))]
    public void Effects_are_summed_per_calculation_and_applied_in_a_fixed_order(
        CalculationType[] calculations, float[] values, float onAmount, float onFloat)
    {
        var effects = calculations.Zip(values, (calculation, value) => Change(StatType.attack, calculation, value)).ToList();
        Assert.Equal(
            onAmount, EffectHelper.CalculateEffectValue(new BigNumber(100), effects).GetValueInDouble(), tolerance: 0.001);
        Assert.Equal(onFloat, EffectHelper.CalculateEffectValue(100f, effects), tolerance: 0.001f);
    }

    [Fact]
    public void Range_and_speed_stay_within_their_bounds_and_the_base_is_left_alone()
    {
        var baseStats = new Stats(new CharacterStatLevelCsv { attack = 1200 }.GetStatData());
        // The base range is 25, so 35 more would make 60, but the result is held at 45. The
        // changes go into a new Stats, which is why the base still reads 25 at the end.
        var stats = EffectHelper.GetStatChangeFromEffects(
            [Change(StatType.attack_range, add, 35), Change(StatType.attack_speed, sub, 0.6f), Change(StatType.health, add, 2)],
            baseStats);

        Assert.Equal(45, stats.GetStatWithNormalValue(StatType.attack_range));
        Assert.Equal(0.4f, stats.GetStatWithNormalValue(StatType.attack_speed));
        Assert.Equal(3, stats.GetStatWithNormalValue(StatType.health));
        Assert.Equal(1200, stats.GetStat(StatType.attack).GetValueInDouble());
        Assert.Equal(25, baseStats.GetStatWithNormalValue(StatType.attack_range));
    }

    /// <summary>
    /// The first effect on a stat gives the merged one its place and its calculation, and the
    /// values are simply added: 5 + 0.5 = 5.5 under add, although the 0.5 came as multiply_add.
    /// </summary>
    [Fact]
    public void Effects_on_one_stat_merge_under_the_first() => Assert.Equal(
        [Change(StatType.attack, add, 5.5f), Change(StatType.health, add, 1)],
        EffectHelper.CombineEffects(
            [Change(StatType.attack, add, 5), Change(StatType.health, add, 1), Change(StatType.attack, multiply_add, 0.5f)]));

    /// <summary>
    /// A multiply_add is shown in percent and a plain sub as it is. The critical chance is shown in
    /// percent even for a plain add, so 0.015 reads as 1.5%.
    /// </summary>
    [Theory]
    [InlineData(StatType.attack, multiply_add, 0.25f, "Attack +25%")]
    [InlineData(StatType.attack, sub, 3, "Attack -3")]
    [InlineData(StatType.critical_chance, add, 0.015f, "Critical Chance +1.5%")]
    public void Descriptions_give_sign_amount_and_stat(StatType stat, CalculationType calculation, float value, string text) =>
        Assert.Equal(text, Change(stat, calculation, value).GetDescription());

    /// <summary>
    /// A duration of -1 runs on without end, while 0 and -2 end the effect before it can trigger.
    /// 0.13 leaves time for one trigger where the endless effect gets two.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 2)]
    [InlineData(0, true, 0)]
    [InlineData(-2, true, 0)]
    [InlineData(0.13f, true, 1)]
    public void A_timed_effect_triggers_at_its_interval_until_it_ends(float duration, bool ends, int triggers)
    {
        var effect = new Ticking();
        effect.InitData(
            new EffectData(EffectType.stat_change, 1, add, effectDuration: duration, effectInterval: 0.05f),
            new CharacterBridge());
        effect.EnterStatus();
        // The updates go on after the effect has ended, so the count also shows that an ended
        // effect no longer triggers.
        for (var step = 0; step < 11; step++)
            effect.OnUpdate(GameTime.PhysicsStep);
        Assert.Equal((ends, triggers), (effect.StatusExited, effect.Triggers));
    }

    /// <summary>
    /// The stat travels as a plain number in the effect's target id.
    /// </summary>
    internal static EffectData Change(StatType stat, CalculationType calculation, float value) =>
        new(EffectType.stat_change, value, calculation, effectTargetId: (int)stat);

    private sealed class Ticking : EffectBase
    {
        public override EffectType EffectType => EffectType.stat_change;
        public int Triggers { get; private set; }

        protected override void OnIntervalTrigger() => Triggers++;

        protected override void OnEnterStatus() { }

        protected override void OnExitStatus() { }
    }
}
