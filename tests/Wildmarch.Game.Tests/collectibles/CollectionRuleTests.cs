/*
 * Checks the rules of balls and cards directly on the running services, without opening a window.
 * Tests that take a kind run once for balls and once for cards through the same collectible
 * service, with refusal codes passed in because the two kinds answer with different ones. The
 * usual path is to grant copies or chests, call the service, then compare the result code and what
 * the player now holds. Equipping, missing config keys and cloud records are tested for balls
 * alone.
 */
using Ball;
using Collectible;
using static MessagePubSub.MessageId;

namespace Wildmarch.Game.Tests;

/// <summary>Owning, enhancing and equipping balls and cards, and their chests.</summary>
public sealed class CollectionRuleTests : CollectibleTest
{
    private const int Epic = (int)RarityType.epic;

    /// <summary>Ids run from 1 without a gap, so a new item takes the next; each has a picture, a name and effects.</summary>
    [Theory, MemberData(nameof(BothKinds))]
    public void The_tables_are_complete(ResourceType kind)
    {
        var (config, names) = (ServiceOf(kind).Config, ServiceOf(kind).Kind);
        Assert.Equal(Enumerable.Range(1, config.GetAllIds().Count), config.GetAllIds());
        Assert.All(config.GetAllIds(), id =>
        {
            Assert.NotNull(LoadIconService.LoadIcon(names.Resource, id, isReward: false));
            Assert.DoesNotContain('#', names.NameOf(id));
            Assert.NotEmpty(config.GetEffects(id, 1));
            Assert.All(config.GetEffects(id, 1), effect => Assert.DoesNotContain('#', effect.GetDescription()));
        });
        // Summon rates are percentages that add up to 100, while the mimic chest rates below are
        // fractions that add up to 1. The tolerances absorb floating-point error.
        Assert.All(Enumerable.Range(1, 10), level =>
            Assert.Equal(100, config.FindSummonConfig(level)!.GetRarityRate().Values.Sum(), 0.001));
        Assert.All(Enum.GetValues<RarityType>().Except([RarityType.none]), rarity =>
        {
            Assert.NotEmpty(config.GetIds(rarity));
            // A lookup can answer with another rarity's row, as none gets the common one, so the
            // row's own rarity is compared too.
            Assert.Equal(rarity, config.GetMimicChestRate(rarity).rarityType);
            Assert.Equal(1, config.GetMimicChestRate(rarity).rates.Sum(odds => odds.rate), 0.001);
        });
    }

    [Fact]
    public void Missing_keys_have_their_fixed_answers()
    {
        var config = Balls.Config;
        config._needConvertBallLevelConfigData =
            [new() { level = 5, fragmentRequire = 7 }, new() { level = 1, fragmentRequire = 2 },
                new() { level = 5, fragmentRequire = 9 }];
        config.ConvertBallLevelConfigData();

        // A level without a row takes the nearest lower one, so 3 reads the row of level 1 and 100
        // that of level 5; 0 lies below the table and takes the first row. The rows arrive
        // unsorted, and of the two for level 5 the later one, 9, wins.
        Assert.Equal([2, 2, 2, 9, 9], ((int[])[0, 1, 3, 5, 100]).Select(config.GetBallLevelFragmentNeed));
        Assert.Equal(RarityType.none, config.GetBallRarityType(99));
        Assert.False(config.GetBallSummonConfig(99).Found);
        Assert.Equal(RarityType.common, config.GetBallMimicChestRate(RarityType.none).rarityType);
        Assert.Empty(config.GetBallOwnedEffect(99, 1));
        Assert.Equal(100, config.GetBallAttackValue(99, 6, new BigNumber(100)).GetValueInDouble(), 0.01);
    }

    [Theory]
    [InlineData(ResourceType.ball, 60, 61, "ball_fragment")]
    [InlineData(ResourceType.card, 15, 16, "card_fragment")]
    public void Enhancing_buys_every_level_that_the_fragments_pay_for(ResourceType kind, int notOwned, int atMax, string fragment)
    {
        var service = ServiceOf(kind);
        var (first, second) = (service.Config.GetFragmentNeed(1), service.Config.GetFragmentNeed(2));
        Assert.Equal(notOwned, service.Enhance(1).LogicCode);
        Grant(kind, 1, first - 1);
        var refusal = service.Enhance(1);
        Assert.Equal((4, fragment), (refusal.LogicCode, refusal.Param));

        // The refusal took nothing, so first - 1 copies are still held. With second + 2 more that
        // makes first + second + 1, which pays for levels 2 and 3 and leaves 1.
        Grant(kind, 1, second + 2);
        service.Enhance(1);
        Assert.Equal((3, 1), (service.GetItem(1)!.Level, service.GetItem(1)!.Number));

        Grant(kind, 1, 10_000);
        service.Enhance(1);
        // The tuple is evaluated from left to right: the level is read after the first call
        // reached 100, and then a second call is refused.
        Assert.Equal((100, atMax), (service.GetItem(1)!.Level, service.Enhance(1).LogicCode));
    }

    [Theory]
    [InlineData(ResourceType.ball, 0.01, 0.015)]
    [InlineData(ResourceType.card, 0.02, 0.03)]
    public void Owned_effects_are_up_to_date_when_the_fighters_hear_of_them(ResourceType kind, double atLevel1, double atLevel3)
    {
        var service = ServiceOf(kind);
        List<double> values = [];
        this.Sub(effect_passive_changed, () => values.Add(Math.Round(service.EffectsSummary.Single().effectValue, 4)));

        // The second grant brings more copies of an item already owned, which changes no effect,
        // so two values are heard and not three. The five copies then pay for level 3 in one call.
        Grant(kind, 1, 1);
        Grant(kind, 1, 4);
        service.Enhance(1);

        Assert.Equal([atLevel1, atLevel3], values);
    }

    [Theory]
    [InlineData(ResourceType.ball, 85, 86, 87)]
    [InlineData(ResourceType.card, 75, 76, 77)]
    public void Choice_chests_give_copies_of_one_item_of_their_rarity(ResourceType kind, int none, int tooFew, int wrongRarity)
    {
        var service = ServiceOf(kind);
        var wanted = service.Config.GetIds(RarityType.epic)[1];
        Assert.Equal(none, service.UseChoiceChest(Epic, 1, wanted).LogicCode);
        // A chest's id is the number of its rarity. The two refusals that follow must leave the
        // three chests untouched, or the last call could not use them.
        Grant(service.Kind.ChoiceChest.Resource, Epic, 3);
        Assert.Equal(tooFew, service.UseChoiceChest(Epic, 4, wanted).LogicCode);
        Assert.Equal(wrongRarity, service.UseChoiceChest(Epic, 3, 1).LogicCode);

        Assert.True(service.UseChoiceChest(Epic, 3, wanted).IsSuccess);

        Assert.Equal((3, 3), (service.GetItem(wanted)!.Number, Copies(service)));
        Assert.Empty(service.GetChestsSorted(ChestKind.choice));
    }

    [Theory]
    [InlineData(ResourceType.ball, 103, 104)]
    [InlineData(ResourceType.card, 100, 101)]
    public void Mimic_chests_follow_their_odds_and_fall_back_on_their_own_rarity(ResourceType kind, int none, int tooFew)
    {
        var service = ServiceOf(kind);
        // The odds cover just 0.75, so the remaining 0.25 must fall to the chest's own rarity,
        // epic.
        service.Config.GetMimicChestRate(RarityType.epic).rates = [new() { rarity = RarityType.common, rate = 0.75f }];
        Assert.Equal(none, service.UseMimicChest(Epic, 1).LogicCode);
        Grant(service.Kind.MimicChest.Resource, Epic, 100);
        Assert.Equal(tooFew, service.UseMimicChest(Epic, 101).LogicCode);

        service.UseMimicChest(Epic, 100);

        var copies = service.GetOwnedSorted().ToLookup(item => service.Config.GetItemRarityType(item.Id), item => item.Number);
        // Of 100 draws about 25 are epic, with a standard deviation near 4.3, so the range allows
        // three deviations either way. The sum below shows that no third rarity was drawn.
        Assert.InRange(copies[RarityType.epic].Sum(), 12, 38);
        Assert.Equal(100, copies[RarityType.epic].Sum() + copies[RarityType.common].Sum());
    }

    [Fact]
    public void The_best_ball_is_equipped_for_the_player_only_while_balls_are_locked()
    {
        var heard = Listen(ball_new_owned, ball_equipped);
        int EquippedAfterEarning(int id)
        {
            Balls.OnEarnBall(id, 1);
            return Balls.GetBallEquippingId();
        }

        // Select is lazy, so the balls are earned one by one while this assert enumerates them;
        // the messages can be read only after it. Ball 1 does not displace ball 10.
        Assert.Equal([10, 10, 11, 13], ((int[])[10, 1, 11, 13]).Select(EquippedAfterEarning));
        Assert.Equal([ball_new_owned, ball_equipped, ball_new_owned, ball_equipped], heard[..4]);

        UnlockBalls();

        Assert.Equal(13, EquippedAfterEarning(21));
        Assert.Equal(60, Balls.OnEquipBall(20).LogicCode);
        Assert.Equal([21, 13, 11, 10, 1], Balls.GetAllOwnedBallsSorted().Select(ball => ball.Id));
    }

    [Fact]
    public void A_ball_from_the_cloud_stands_under_its_own_id()
    {
        var record = new PlayerBallCollection
        {
            BallOwnedInFirestore = new() { ["7"] = new Dictionary<string, object?> { ["id"] = 8L, ["level"] = 3L } },
        };

        // The id inside the entry wins over its key: 7 is not owned, and 8 has level 3. The entry
        // has no number, which reads as 0.
        Assert.Equal((false, 3, 0), (record.IsBallOwned(7), record.GetBallLevel(8), record.GetBallNumber(8)));
        Assert.Equal(["8"], record.BallOwnedInFirestore.Keys);
    }
}
