/*
 * Exercises summoning of balls and cards through the service that ServiceOf returns for a kind, so
 * most theories run once for each. The tests set balances, summon, then compare result codes,
 * rewards, balances, the summon number and the copies owned. Those about odds first rewrite rows
 * of the ball summon table through Weigh, which edits the loaded row in place and so has to come
 * before the draws it should affect. MaxOut takes balls out of the draw, and LoggedSummons reads
 * back what analytics recorded.
 */
using Collectible;

namespace Wildmarch.Game.Tests;

/// <summary>The prices, odds and levels of summoning.</summary>
public sealed class SummonTests : CollectibleTest
{
    [Theory]
    [InlineData(ResourceType.ball, "gem")]
    [InlineData(ResourceType.card, "")]
    public void Only_the_first_draw_is_free_and_refusals_change_nothing(ResourceType kind, string refusalParam)
    {
        var service = ServiceOf(kind);
        // A single draw costs 100 gems, so with 99 the first can only succeed by being free, and
        // the next is refused one gem short.
        SetBalance(MoneyType.gem, 99);
        Assert.Equal(kind, Assert.Single(service.SummonOne().rewards).ResourceType);

        ResultCodeWithRewards[] refusals = [service.SummonOne(), service.SummonTen(), service.SummonByKey()];

        // All three refusals carry code 4, but only the single ball draw names the missing money
        // in Param.
        Assert.Equal([(4, refusalParam), (4, ""), (4, "")], refusals.Select(refusal => (refusal.LogicCode, refusal.Param)));
        Assert.Equal((99, 1, 1), (Gems, service.GetSummonNumber(), Copies(service)));

        // 1000 gems pay for one draw at 100 and ten at 900, which leaves 0. With the free draw
        // that makes 1 + 1 + 10 = 12 summons and copies.
        SetBalance(MoneyType.gem, 1000);
        service.SummonOne();
        Assert.Equal(900, Gems);
        Assert.Equal(10, service.SummonTen().rewards.Count);
        Assert.Equal((0, 12, 12), (Gems, service.GetSummonNumber(), Copies(service)));
    }

    [Theory]
    [InlineData(ResourceType.ball, MoneyType.key_ball, 25, 10)]
    [InlineData(ResourceType.card, MoneyType.key_card, 3, 3)]
    public void A_key_summon_spends_up_to_ten_keys_and_announces_its_draws(ResourceType kind, MoneyType key, int held, int draws)
    {
        List<int> announced = [];
        this.Sub(ServiceOf(kind).Kind.Summoned, (int number) => announced.Add(number));
        SetBalance(key, held);

        Assert.Equal(draws, ServiceOf(kind).SummonByKey().rewards.Count);

        // Of 25 keys, 10 are spent and 15 stay; of 3 keys, all are spent. The batch is announced
        // once with its size, not once per draw.
        Assert.Equal(held - draws, Balance(key));
        Assert.Equal([draws], announced);
    }

    [Theory]
    [InlineData(ResourceType.ball, 19)]
    [InlineData(ResourceType.card, 18)]
    public void Three_advertisements_count_each_day_whether_for_keys_or_draws(ResourceType kind, int limitCode)
    {
        // The two kinds name this call differently, so the local function picks the right one and
        // looks the service up afresh, which keeps it usable after the relaunch.
        ResultCode WatchForKey() =>
            kind == ResourceType.ball ? Balls.OnWatchedAdToGetKeyBall() : PlayerService.CardService.OnWatchedAdToGetKeyCard();
        WatchForKey();
        ServiceOf(kind).OnSummonByAds();
        ServiceOf(kind).OnSummonByAds();
        // One advertisement for a key and two for draws have used up the three. Relaunching here
        // shows that the count is saved and not just held in memory.
        Game.Relaunch();
        var service = ServiceOf(kind);

        Assert.Equal(limitCode, service.OnSummonByAds().LogicCode);
        Assert.Equal(limitCode, WatchForKey().LogicCode);
        Assert.Equal((1, 2), (Balance(service.Kind.Key), Copies(service)));

        // The first draw of the new day succeeds before CheckRefreshNewDay is called, and that
        // later call must not wipe the advertisement just counted.
        Game.PassTime(TimeSpan.FromDays(1));
        Assert.Single(service.OnSummonByAds().rewards);
        service.CheckRefreshNewDay();
        Assert.Equal(1, service.GetWatchedAdsNumber());
    }

    /// <param name="loggedAtMessages">How many summons have been logged as each of the four is announced.</param>
    [Theory]
    [InlineData(ResourceType.ball, new[] { 0, 1, 2, 3 })]
    [InlineData(ResourceType.card, new[] { 1, 1, 2, 3 })]
    public void Each_summon_is_logged_with_its_draws_and_a_refusal_is_not(ResourceType kind, int[] loggedAtMessages)
    {
        var service = ServiceOf(kind);
        List<int> seen = [];
        // The handler reads the log at the moment of the announcement, which reveals whether a
        // summon is logged before or after it is announced.
        this.Sub(service.Kind.Summoned, () => seen.Add(LoggedSummons(kind).Count));
        // The first draw is free and the ten take all 900 gems, so the second SummonOne is refused
        // and must leave neither a log entry nor an announcement.
        SetBalance(MoneyType.gem, 900);
        SetBalance(service.Kind.Key, 3);

        service.SummonOne();
        service.SummonTen();
        service.SummonOne();
        service.SummonByKey();
        service.OnSummonByAds();

        Assert.Equal([1, 10, 3, -1], LoggedSummons(kind));
        // Balls are announced before they are logged, hence 0 at the first message. The free card
        // draw is logged first, hence 1, while later card draws follow the order of the balls.
        Assert.Equal(loggedAtMessages, seen);
    }

    /// <summary>
    /// An item is raised to the top level once it is drawn, which takes it out of the draw, so that the rarer ones come up
    /// within the draws that climb the summon levels.
    /// </summary>
    [Theory, MemberData(nameof(BothKinds))]
    public void Every_item_is_drawn_at_a_summon_level_that_allows_its_rarity(ResourceType kind)
    {
        var service = ServiceOf(kind);
        var (config, all) = (service.Config, service.Config.GetAllIds());
        HashSet<int> found = [];
        var idle = 0;
        // The idle counter moves only at the top summon level, because the level test
        // short-circuits it. Climbing is thus unlimited, and after it ten draws per item are
        // allowed before the loop gives up.
        while (found.Count < all.Count && (service.GetSummonLevel() < config.GetMaxSummonLevel() || idle++ < 10 * all.Count))
        {
            // The odds are read before the summon, since the draw itself can raise the level.
            var allowed = config.FindSummonConfig(service.GetSummonLevel())!.GetRarityRate();
            SetBalance(service.Kind.Key, 1);
            var id = Assert.Single(service.SummonByKey().rewards).ResourceId;
            // An item drawn at a level that gives its rarity no rate is not counted as found, so
            // it would be missing from the final comparison.
            if (allowed.ContainsKey(config.GetItemRarityType(id)) && found.Add(id))
            {
                Grant(kind, id, 10_000);
                service.Enhance(id);
            }
        }

        Assert.Equal(all, found.Order());
    }

    [Fact]
    public void A_batch_changes_its_odds_when_the_summon_level_rises_within_it()
    {
        // Level 1 ends after four draws, so a batch of ten gives four commons and then six rares
        // from level 2.
        Weigh(level: 1, common: 100, rare: 0).numberRequire = 4;
        Weigh(level: 2, common: 0, rare: 100);
        SetBalance(MoneyType.gem, 900);

        var drawn = Rarities(Balls, Balls.SummonTen());

        Assert.Equal([.. Enumerable.Repeat(RarityType.common, 4), .. Enumerable.Repeat(RarityType.rare, 6)], drawn);
        Assert.Equal(2, Balls.GetSummonLevel());
    }

    [Fact]
    public void The_summon_level_stops_at_the_last_row_and_a_missing_row_refuses_every_summon()
    {
        while (Balls.Config.ballSummonConfigMap.Count > 1)
            Balls.Config.ballSummonConfigMap.RemoveAt(1);
        // The gems cover three batches of 900. Two are spent here, and the third keeps the later
        // SummonTen from being refused for want of gems instead of for the missing row.
        SetBalance(MoneyType.gem, 2700);
        Balls.SummonTen();
        Balls.SummonTen();
        Assert.Equal((1, -1), (Balls.GetSummonLevel(), Balls.GetSummonNumberNeedToUpLevel()));

        Balls.Config.ballSummonConfigMap.Clear();

        Assert.All([Balls.SummonOne(), Balls.SummonTen(), Balls.SummonByKey(), Balls.OnSummonByAds()], r =>
            Assert.Equal(62, r.LogicCode));
        Assert.Equal(900, Gems);
    }

    [Fact]
    public void Items_at_the_top_level_leave_the_draw_until_only_the_first_is_left()
    {
        // A requirement of 100 keeps the twenty draws of this test at level 1, where only commons
        // and rares have weight.
        Weigh(level: 1, common: 50, rare: 50).numberRequire = 100;
        var rares = Balls.Config.GetIds(RarityType.rare);
        SetBalance(MoneyType.gem, 1800);
        MaxOut([.. Balls.Config.GetIds(RarityType.common), .. rares.Skip(1)]);
        Assert.All(Balls.SummonTen().rewards, reward => Assert.Equal(rares[0], reward.ResourceId));

        // Now no ball of a weighted rarity is left below the top level, and the draw falls back to
        // id 1.
        MaxOut([rares[0]]);

        Assert.All(Balls.SummonTen().rewards, reward => Assert.Equal(1, reward.ResourceId));
    }

    [Fact]
    public void Only_the_first_epic_draw_arms_the_review_prompt()
    {
        var review = PlayerService.InAppReviewService;
        var row = Weigh(level: 1, common: 0, rare: 100);
        // Advertisement draws need no gems or keys, and the three made here just fit the daily
        // limit.
        Balls.OnSummonByAds();
        Assert.False(review.CanShowInAppRating());

        (row.rare, row.epic) = (0, 100);
        Balls.OnSummonByAds();
        Assert.True(review.CanShowInAppRating());

        // Showing the prompt uses it up, so the third draw, again an epic, must not arm it a
        // second time.
        review.OnShowModalRating();
        Balls.OnSummonByAds();
        Assert.False(review.CanShowInAppRating());
    }

    [Fact]
    public void Trial_draws_follow_the_weights_and_grant_nothing()
    {
        Weigh(level: 1, common: 30, rare: 10);

        Balls.CheatSummon(4000);

        var lines = Game.WaitFor<ModalConfirm>().contentTxt.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal((3, "Total: 4000"), (lines.Length, lines[0]));
        // Weights of 30 and 10 make a quarter of 4000 draws rare, about 1000, and the range leaves
        // room for chance. Splitting "-rare:1000" at both signs gives "", "rare" and "1000", hence
        // index 2.
        Assert.InRange(int.Parse(lines.Single(line => line.StartsWith("-rare:")).Split(':', '-')[2]), 900, 1100);
        Assert.Equal((0, 0), (Balls.GetSummonNumber(), Copies(Balls)));
    }

    /// <summary>
    /// Gives the summon type of each matching event in logged order, for balls from "ball_summon"
    /// and its "ball_summon_type".
    /// </summary>
    private static List<int> LoggedSummons(ResourceType kind) =>
    [
        .. AnalyticsFile.Events
            .Where(entry => (string?)entry["name"] == $"{kind}_summon")
            .Select(entry => (int)entry["parameters"]![$"{kind}_summon_type"]!),
    ];

    /// <summary>
    /// Clears every other rarity so that the two weights alone decide the draw, and returns the
    /// live row for further changes.
    /// </summary>
    private static SummonConfigCsv Weigh(int level, float common, float rare)
    {
        var row = Balls.Config.ballSummonConfigMap[level];
        row.uncommon = row.epic = row.legendary = row.mythic = row.exotic = 0;
        (row.common, row.rare) = (common, rare);
        return row;
    }

    /// <summary>
    /// The copies must be granted before the enhancement that spends them on levels.
    /// </summary>
    private static void MaxOut(List<int> ids) => ids.ForEach(id =>
    {
        Balls.OnEarnBall(id, 10_000);
        Balls.OnEnhanceOneBall(id);
    });
}
