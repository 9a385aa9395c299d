namespace Wildmarch.Curves;

/// <summary>The fighters' attack and the thresholds of gates and clone holders.</summary>
internal static class BattleSheets
{
    private const double GatePercent = 0.1;

    /// <summary>A fighter's attack at each of its levels, in attacks of level one.</summary>
    private static readonly double[] s_levelAttack = [1, 1.5, 2.2, 3.1, 4.2];

    public static IEnumerable<Sheet> All() =>
    [
        new("character/stats", "character_id,level,attack", Age.All.SelectMany(Stats)),
        new(
            "gameplay/effect_objects",
            "full_level,attack_speed_hit_count,attack_speed_percent,attack_range_hit_count,attack_range_percent",
            Age.All.Select(Gates)),
        new("gameplay/clone_holder_multipliers", "full_level,multiplier", Age.All.Select(HolderMultiplier)),
    ];

    private static IEnumerable<object?[]> Stats(Age age) =>
        Sheet.Nest(
            [age.FullLevel], s_levelAttack.Select((factor, index) => (object?[])[index + 1, Age.Round(age.Attack * factor)]));

    // Stronger shots fill a gate faster, so later gates ask for more of them.
    private static object?[] Gates(Age age)
    {
        var hits = Math.Round(16 * Math.Sqrt(age.Collection));
        return [age.FullLevel, hits, GatePercent, hits, GatePercent];
    }

    private static object?[] HolderMultiplier(Age age) => [age.FullLevel, Math.Floor(Math.Sqrt(age.Collection))];
}
