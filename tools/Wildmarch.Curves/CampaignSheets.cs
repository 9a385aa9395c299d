namespace Wildmarch.Curves;

/// <summary>
/// The campaign's economy. Every age is the same climb at another scale: its walls are measured in the fighters' attack and its
/// prices in gold pick-ups, so that about five runs pay for enough upgrades to break through.
/// </summary>
internal static class CampaignSheets
{
    private const string UpgradeHeader =
        "level,max_level,start_cost_unit_type,start_cost_unit_value,cost_up_unit_type,cost_up_unit_value";

    private const string RewardHeader = "full_level,resource_type,resource_id,resource_value";
    private const int Gem = 1;
    private const int CardKey = 3;
    private const int BallKey = 4;
    private const int FewestRows = 8;
    private const int MostRows = 14;

    /// <summary>
    /// The first row is weak enough for a handful of new fighters, so that every run earns something at the walls.
    /// </summary>
    private const double FirstWallAttacks = 3;

    /// <summary>The health of all wall rows of a lane together, in attacks, for a player without cards or balls.</summary>
    private const double LaneAttacks = 900;

    private const double WallGold = 0.6;

    /// <summary>Every timeline opens with the plainest layouts, which offer the group less on its way.</summary>
    private const double TimelineOpeningEase = 0.7;

    /// <summary>How steeply the health climbs in each stage of four rows.</summary>
    private static readonly double[] s_stageSlopes = [1, 2.5, 4, 5];

    /// <summary>The first ages are gentler.</summary>
    private static readonly double[] s_openingEase = [0.3, 0.68, 0.88];

    private static readonly string[] s_units = ["normal", "A", "B", "C"];

    public static IEnumerable<Sheet> All() =>
    [
        new(
            "campaign/walls",
            "level,wall_number,start_health,first_health_add,second_health_add,third_health_add,fourth_health_add,gold_drop",
            Age.All.Select(Walls)),
        new("campaign/gold_drops", "level,gold_unit_type,gold_unit_value", Age.All.Select(GoldDrop)),
        Upgrade("attack", maxLevel: 30, start: 0.3, step: 0.1),
        Upgrade("number", maxLevel: 20, start: 0.5, step: 0.25),
        Upgrade("level", maxLevel: 16, start: 0.7, step: 0.3),
        Upgrade("income", maxLevel: 15, start: 0.5, step: 0.25),
        new("campaign/rewards", RewardHeader, Age.All.SelectMany(age => Sheet.Nest([age.FullLevel], GemRewards(age)))),
        new("campaign/rewards_1", RewardHeader, Age.All.SelectMany(age => Sheet.Nest([age.FullLevel], KeyRewards(age)))),
    ];

    private static object?[] Walls(Age age)
    {
        var rows = Math.Min(FewestRows + age.Index / 2, MostRows);
        var first = FirstWallAttacks * age.Collection;
        var lane = LaneAttacks * age.Collection * Ease(age) * ShootingTime(rows) / ShootingTime(MostRows);
        // Each row's step is carried by all rows from it to the last.
        var weight = Enumerable.Range(1, rows - 1).Sum(row => s_stageSlopes[row / 4] * (rows - row));
        var step = (lane - first * rows) / weight * age.Attack;
        return
        [
            age.FullLevel, rows, Age.Round(first * age.Attack), .. s_stageSlopes.Select(slope => (object)Age.Round(step * slope)),
            Age.Round(age.Gold * WallGold),
        ];
    }

    /// <summary>The seconds from the first shot at the walls until the group reaches the last row.</summary>
    private static double ShootingTime(int rows) => 3 + (rows - 1) * 8 / 6.0;

    private static double Ease(Age age) =>
        age.Index < s_openingEase.Length ? s_openingEase[age.Index] : age.Number == 1 ? TimelineOpeningEase : 1;

    private static object?[] GoldDrop(Age age) => [age.FullLevel, .. Amount(age.Gold)];

    private static Sheet Upgrade(string name, int maxLevel, double start, double step) => new(
        $"campaign/upgrades_{name}",
        UpgradeHeader,
        Age.All.Select(age => (object?[])[age.FullLevel, maxLevel, .. Amount(age.Gold * start), .. Amount(age.Gold * step)]));

    private static IEnumerable<object?[]> GemRewards(Age age)
    {
        yield return ["money", Gem, 300 + 20 * (age.Timeline - 1)];
        if (age.Number == 3)
            yield return ["money", age.Timeline % 2 == 1 ? CardKey : BallKey, 2];
        if (age.EndsTimeline)
            yield return Chest(age);
    }

    private static IEnumerable<object?[]> KeyRewards(Age age)
    {
        yield return ["money", Gem, 100 + 20 * (age.Timeline - 1)];
        yield return ["money", age.Number % 2 == 1 ? CardKey : BallKey, age.Number == 3 ? 4 : 2];
        if (age.EndsTimeline)
            yield return Chest(age);
    }

    /// <summary>Card and ball chests take turns, and every third timeline's is one rarity higher.</summary>
    private static object?[] Chest(Age age) =>
        [age.Timeline % 2 == 1 ? "mimic_chest_card" : "mimic_chest_ball", 1 + (age.Timeline - 1) / 3, 1];

    private static object?[] Amount(double value)
    {
        var rounded = Age.Round(value);
        var unit = (int)Math.Log10(rounded) / 3;
        return [s_units[unit], rounded / Math.Pow(1000, unit)];
    }
}
