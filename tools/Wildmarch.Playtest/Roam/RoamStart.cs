using Campaign;

namespace Wildmarch.Playtest;

/// <summary>Where a roam begins, and how many gems it has to spend; gold and keys are in proportion.</summary>
internal sealed record RoamStart(int FullLevel, int Level, int Gems, bool IsDeveloper = false)
{
    private const int GemsPerKey = 200;
    private const int GemsPerGoldDrop = 10;

    private static readonly RoamStart[] s_starts =
    [
        new(CampaignConstant.MAX_FULL_LEVEL, 300, 1_000_000),
        new(101, 1, 0),
        new(102, 4, 3_000),
        new(205, 45, 30_000),
        new(103, 9, 400),
        new(301, 55, 5_000, IsDeveloper: true),
        new(105, 22, 10_000),
        new(803, 190, 100_000),
        new(101, 1, 20_000, IsDeveloper: true),
        new(202, 30, 0),
    ];

    public static RoamStart Of(int seed) => s_starts[(uint)seed % s_starts.Length];

    /// <summary>Puts a new save there, and relaunches so that the game meets it as it meets any other save.</summary>
    public void Apply(GameDriver game)
    {
        var campaign = PlayerService.CampaignService;
        CampaignHelper.GetTimelineAndAge(FullLevel, out var timeline, out var age);
        campaign.CheatTimeLineAndAge(age, timeline);
        campaign.CheatLevel(Level);
        ResourceService.AddMoney(MoneyType.gem, new BigNumber(Gems));
        ResourceService.AddMoney(MoneyType.gold, campaign.GetGoldDropOfCurrentLevel() * (Gems / GemsPerGoldDrop));
        foreach (var key in (MoneyType[])[MoneyType.gem_dungeon_key, MoneyType.key_card, MoneyType.key_ball])
            ResourceService.AddMoney(key, new BigNumber(Gems / GemsPerKey));
        game.Relaunch();
    }
}
