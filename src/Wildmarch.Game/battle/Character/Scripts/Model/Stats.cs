/*
 * Keeps amounts by stat type and clamps them on writing, not on reading. AddStat, ReplaceStat and
 * the list constructor all pass through CheckMaxMinStats, while the copy constructor takes over
 * amounts that were clamped before. An absent attack range therefore reads as zero, below its
 * minimum of 18.
 */
namespace Character;

/// <summary>A set of stats. Attack range and attack speed always stay within their bounds.</summary>
public sealed class Stats
{
    private static readonly Dictionary<StatType, BigNumber> _minValueStat = new()
    {
        [StatType.attack_range] = new(18f),
        [StatType.attack_speed] = new(0.4f),
    };

    private static readonly Dictionary<StatType, BigNumber> _maxValueStat = new()
    {
        [StatType.attack_range] = new(45f),
        [StatType.attack_speed] = new(2f),
    };

    private readonly Dictionary<StatType, BigNumber> allStats;

    public Stats() => allStats = [];

    public Stats(Stats stats) => allStats = new(stats.allStats);

    public Stats(IEnumerable<StatData> statDataList) : this()
    {
        // Each entry replaces the one before it, so the last wins when a stat appears twice.
        foreach (var stat in statDataList)
            ReplaceStat(stat.statType, new BigNumber(stat.allValues));
    }

    /// <summary>An absent stat is zero, except health, which is one.</summary>
    public BigNumber GetStat(StatType statType) =>
        allStats.TryGetValue(statType, out var value) ? value : statType == StatType.health ? BigNumber.One : BigNumber.Zero;

    /// <summary>For the small stats: units above the lowest are left out.</summary>
    public float GetStatWithNormalValue(StatType statType) => allStats.GetValueOrDefault(statType).GetUnit(UnitType.normal);

    /// <summary>
    /// The sum is clamped, not the addend: an attack speed of 1.8 plus 0.5 is stored as 2.
    /// </summary>
    public void AddStat(StatType statType, BigNumber bigNumberAdd) =>
        ReplaceStat(statType, allStats.GetValueOrDefault(statType) + bigNumberAdd);

    public void ReplaceStat(StatType statType, BigNumber bigNumberReplace) =>
        allStats[statType] = CheckMaxMinStats(statType, bigNumberReplace);

    /// <summary>
    /// An attack range of 50 becomes 45, 10 becomes 18 and 25 stays. A stat without an entry in the
    /// tables passes unchanged.
    /// </summary>
    private static BigNumber CheckMaxMinStats(StatType statType, BigNumber value)
    {
        if (_maxValueStat.TryGetValue(statType, out var max) && value > max)
            return max;
        return _minValueStat.TryGetValue(statType, out var min) && value < min ? min : value;
    }
}
