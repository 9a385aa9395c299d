/*
 * Plays runs with an automatic pilot and ends each shot partway through. For each theme, ShotsOf
 * yields one campaign shot for each row of s_types and one dungeon shot. Campaign and Dungeon open
 * the level, start the run and let Pilot steer by the choices of a reader built on that run. The
 * moments are looked up by the theme's value, so each row needs an entry for each theme, in enum
 * order.
 */
using Campaign;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>Each type of level in each theme, in the middle of a run that the bot plays.</summary>
internal sealed class RunShots : IShotSet
{
    /// <summary>For each theme: the level to play and the second at which it is at its liveliest.</summary>
    private static readonly (string Type, (int Level, float Seconds)[] Moments)[] s_types =
    [
        ("normal", [(7, 13), (13, 10.5f), (16, 13), (23, 18), (27, 43)]),
        ("special-1", [(5, 19), (15, 29), (25, 30), (35, 13.5f), (25, 37)]),
        ("special-2", [(10, 12), (20, 21), (30, 26), (40, 17), (30, 32)]),
    ];

    public IEnumerable<Shot> Shots =>
        from theme in Enum.GetValues<MapType>()
        from shot in ShotsOf(theme)
        select shot;

    private static IEnumerable<Shot> ShotsOf(MapType theme)
    {
        var fullLevel = CampaignHelper.GetFullLevel(1 + (int)theme, 1 + (int)theme);
        foreach (var (type, moments) in s_types)
            yield return new Shot($"run-{type}-{theme}", game => Campaign(game, fullLevel, moments[(int)theme]));
        // Dungeon levels rise by seven: theme values 0 to 4 give 1, 8, 15, 22 and 29.
        yield return new Shot($"run-dungeon-{theme}", game => Dungeon(game, fullLevel, 1 + 7 * (int)theme));
    }

    private static void Campaign(GameDriver game, int fullLevel, (int Level, float Seconds) moment)
    {
        var run = game.OpenLevel(fullLevel, moment.Level);
        // Bought between opening the level and starting the run, so the group has them from the
        // start.
        CampaignStage.Buy(CampaignUpgradeType.character_number, 7);
        CampaignStage.Buy(CampaignUpgradeType.character_level, 3 * CampaignHelper.GetAgeId(fullLevel));
        game.StartRun();
        new Pilot(game, new TrackReader(run).ChooseX).FlyFor(moment.Seconds);
    }

    private static void Dungeon(GameDriver game, int fullLevel, int level)
    {
        game.OpenLevel(fullLevel);
        var run = game.OpenDungeon(level);
        game.StartRun();
        new Pilot(game, new DungeonReader(run).ChooseX).FlyFor(16);
    }
}
