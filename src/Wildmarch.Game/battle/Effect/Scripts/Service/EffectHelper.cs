using Character;

namespace Effect;

/// <summary>The kinds of timed effect, and the rules by which effects change a value.</summary>
public static class EffectHelper
{
    private static readonly Dictionary<EffectType, Type> s_kinds = ClassHelper.GetClassesOfType<EffectBase>()
        .DistinctBy(effect => effect.EffectType)
        .ToDictionary(effect => effect.EffectType, effect => effect.GetType());

    /// <summary>A new timed effect, or none when the type has no kind.</summary>
    public static EffectBase? CreateAndGetEffect(EffectType effectType) =>
        s_kinds.TryGetValue(effectType, out var kind) ? (EffectBase?)Activator.CreateInstance(kind) : null;

    public static T? CreateAndGetEffect<T>(EffectType effectType) where T : EffectBase => (T?)CreateAndGetEffect(effectType);

    /// <summary>
    /// Sums the effects per calculation, then applies the sums: add, sub, multiply_percent, multiply_add, multiply_sub.
    /// </summary>
    public static BigNumber CalculateEffectValue(BigNumber valueBase, IReadOnlyList<EffectData> effects)
    {
        var value = valueBase;
        if (Sum(effects, CalculationType.add) is { } add)
            value += new BigNumber(add);
        if (Sum(effects, CalculationType.sub) is { } sub)
            value -= new BigNumber(sub);
        if (Sum(effects, CalculationType.multiply_percent) is { } factor)
            value *= factor;
        if (Sum(effects, CalculationType.multiply_add) is { } gain)
            value += value * gain;
        if (Sum(effects, CalculationType.multiply_sub) is not { } loss)
            return value;
        value -= value * loss;
        return value.IsGreaterThanZero() ? value : BigNumber.Zero;
    }

    /// <summary>The same on a float, where only multiply_sub stops at zero.</summary>
    public static float CalculateEffectValue(float valueBase, IReadOnlyList<EffectData> effects)
    {
        var value = valueBase + (Sum(effects, CalculationType.add) ?? 0) - (Sum(effects, CalculationType.sub) ?? 0);
        value *= Sum(effects, CalculationType.multiply_percent) ?? 1;
        value += value * (Sum(effects, CalculationType.multiply_add) ?? 0);
        return Sum(effects, CalculationType.multiply_sub) is { } loss ? Math.Max(value - value * loss, 0) : value;
    }

    /// <summary>A copy of the stats with the effects applied. The caller passes only the stat changes meant for them.</summary>
    public static Stats GetStatChangeFromEffects(IEnumerable<EffectData> effects, Stats baseStats)
    {
        var stats = new Stats(baseStats);
        foreach (var group in effects.GroupBy(effect => (StatType)effect.effectTargetId))
            stats.ReplaceStat(group.Key, CalculateEffectValue(stats.GetStat(group.Key), [.. group]));
        return stats;
    }

    /// <summary>A line for each effect.</summary>
    public static string Describe(IEnumerable<EffectData> effects) =>
        string.Join('\n', effects.Select(effect => effect.GetDescription()));

    /// <summary>Merges the effects of each key into the first of them.</summary>
    public static List<EffectData> CombineEffects(IEnumerable<EffectData> effects) =>
    [
        .. effects.GroupBy(effect => effect.GetKeyToSort())
            .Select(group => new EffectData(group.First(), group.Sum(effect => effect.effectValue))),
    ];

    public static List<EffectDataSave> CombineEffects(IEnumerable<EffectDataSave> effects) =>
    [
        .. effects.GroupBy(effect => effect.GetKey()).Select(group =>
        {
            var merged = group.First().Clone();
            merged.EffectValue = group.Sum(effect => effect.EffectValue);
            return merged;
        }),
    ];

    private static float? Sum(IReadOnlyList<EffectData> effects, CalculationType calculation)
    {
        float? sum = null;
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].effectCalculation == calculation)
                sum = (sum ?? 0) + effects[i].effectValue;
        }

        return sum;
    }
}
