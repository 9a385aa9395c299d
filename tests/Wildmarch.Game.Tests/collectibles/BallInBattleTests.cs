/*
 * Follows the ball through a run: what its shots do, when it fires, and how it is lent. The tests
 * of its damage hang a BallTarget in front of the ball, which records the ball's hits and lets all
 * other shots go by, and compare those hits with a value worked out from a fighter's attack. Gates
 * are imitated by publishing the message that carries their effect. The target needs a
 * BallInGamePlay in the scene, so a ball is earned before the level is opened.
 */
using Ball;
using Booster;
using Campaign;
using Character;
using Effect;
using Gameplay;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>The equipped and the lent ball in a run.</summary>
public sealed class BallInBattleTests : CollectibleTest
{
    [Fact]
    public void The_ball_fires_its_share_of_a_fighters_attack_at_their_pace_until_the_run_ends()
    {
        Balls.OnEarnBall(10, 5);
        Balls.OnEnhanceOneBall(10);
        var run = Game.OpenLevel(102, level: 2);
        var fighter = run.aliveAllies.Values.First().CharacterStatsBridge;
        // Taken before any gate is passed, so the check further down also proves that the attack
        // gate does not raise the ball's damage.
        var expected = fighter.GetCurrentStat(StatType.attack).GetValueInDouble() * 2.4;
        var target = AddTargetBeforeBall();
        // A second goes by before the run starts, to show that the ball holds its fire until then.
        Game.Run(1);
        Assert.Empty(target.Hits);

        Game.StartRun();
        this.Pub(MessageId.gameplay_effect_get, Gate(StatType.attack));
        Game.Run(3);
        var slowShots = target.Hits.Count;
        // One shot at once and then one for each beat of the attack speed: at a speed of 2, three
        // seconds give 1 + 3 * 2 = 7, and the tolerance of 1.5 accepts 6 to 8.
        Assert.Equal(1 + 3 * fighter.GetCurrentStatWithNormalValue(StatType.attack_speed), slowShots, 1.5);

        this.Pub(MessageId.gameplay_effect_get, Gate(StatType.attack_speed));
        Game.Run(3);
        // The hits of the second three seconds alone must outnumber those of the first three.
        Assert.True(target.Hits.Count - slowShots > slowShots);
        Assert.All(target.Hits, hit => Assert.Equal(expected, hit.damage.GetValueInDouble(), expected / 1000));

        this.Pub(MessageId.reach_win_gate);
        // Shots already in the air get 0.3 seconds to land before the list is emptied; a hit after
        // that would have been fired after the end.
        Game.Run(0.3f);
        target.Hits.Clear();
        Game.Run(1.5f);
        Assert.Equal((0, 1), (target.Hits.Count, Balls.TimesUsedBall));
    }

    [Theory]
    [InlineData("attack upgrade")]
    [InlineData("ball enhancement")]
    public void The_ball_fires_with_what_was_bought_before_the_run(string purchase)
    {
        Balls.OnEarnBall(10, 5);
        var run = Game.OpenLevel(102, level: 2);
        var fighter = run.aliveAllies.Values.First().CharacterStatsBridge;
        var target = AddTargetBeforeBall();
        // The damage is worked out before and after the purchase by the same helper, which reads
        // the ball's level and the fighter's attack anew each time.
        var before = BallDamage(fighter);

        if (purchase == "attack upgrade")
            CampaignStage.Buy(CampaignUpgradeType.attack, 5);
        else
            Assert.True(Balls.OnEnhanceOneBall(10).IsSuccess);
        Game.StartRun();
        Game.Run(1);

        var expected = BallDamage(fighter);
        // The purchase must add more than 5%, far beyond the 0.1% allowed below, so hits at the
        // old strength cannot pass.
        Assert.True(expected > before * 1.05);
        Assert.NotEmpty(target.Hits);
        Assert.All(target.Hits, hit => Assert.Equal(expected, hit.damage.GetValueInDouble(), expected / 1000));
    }

    [Fact]
    public void A_booster_that_runs_out_in_a_run_leaves_the_balls_damage_alone()
    {
        const int Power = 1;
        Balls.OnEarnBall(10, 5);
        Assert.True(PlayerService.BoosterService.OnReceiveBooster(Power).IsSuccess);
        Game.OpenLevel(102, level: 2);
        var target = AddTargetBeforeBall();
        Game.StartRun();
        this.Pub(MessageId.gameplay_effect_get, Gate(StatType.attack));
        Game.Run(1.5f);
        // The last hit serves as the measure, while the booster is still running and the attack
        // gate has been passed.
        var damage = target.Hits[^1].damage.GetValueInDouble();

        // Moves time on by the booster's whole duration, so it ends in the middle of the run; the
        // empty list of active boosters confirms it.
        Game.PassTime(TimeSpan.FromSeconds(LoadResourceService.LoadCsv<BoosterConfigData>().commonConfig.duration));
        Game.Run(1);
        Assert.Empty(PlayerService.BoosterService.GetActiveBoosters());
        target.Hits.Clear();
        Game.Run(2);

        Assert.NotEmpty(target.Hits);
        Assert.All(target.Hits, hit => Assert.Equal(damage, hit.damage.GetValueInDouble(), damage / 1000));
    }

    /// <summary>
    /// Three offers are tapped: the first lends a ball without an advertisement, the second is
    /// skipped and lends none, and the third is watched to the end.
    /// </summary>
    [Fact]
    public void A_mythic_ball_is_lent_free_at_first_then_for_a_whole_advertisement_and_is_never_owned()
    {
        List<int> lent = [];
        this.Sub(MessageId.watch_ad_spawn_ball, (int id) => lent.Add(id));
        Game.OpenLevel(101, level: 6);
        Game.Tap(Offer());
        Assert.Equal(RarityType.mythic, Balls.GetBallRarity(Assert.Single(lent)));
        Assert.NotNull(Scene.Find<BallInGamePlay>());
        Assert.Null(Scene.Find<BallRandomSpawnAds>());

        Game.ReopenMainMenu();
        Game.Tap(Offer());
        Game.SkipAd();
        Assert.Null(Scene.Find<BallInGamePlay>());
        Game.Run(5);
        Game.Tap(Offer());
        Game.WatchAd();

        // Two messages for three taps: the skipped advertisement announced no ball.
        Assert.Equal(2, lent.Count);
        Assert.Same(LoadIconService.LoadBallIcon(lent[1]), Scene.Find<BallInGamePlay>()?.iconBall.Sprite);
        Assert.Empty(Balls.GetAllOwnedBalls());

        // Once the player owns a ball, the offer is gone from the reopened menu.
        Balls.OnEarnBall(1, 1);
        Game.ReopenMainMenu();
        Assert.Null(Scene.Find<BallRandomSpawnAds>());
    }

    private static double BallDamage(CharacterStatsBridge fighter) => Balls.Config
        .GetBallAttackValue(10, Balls.GetBallLevel(10), fighter.GetCurrentStat(StatType.attack)).GetValueInDouble();

    private static Behaviour Offer() => Scene.Find<BallRandomSpawnAds>()!.AdBtn;

    private static EffectData Gate(StatType stat) =>
        new(EffectType.stat_change, 2, CalculationType.multiply_add, effectTargetId: (int)stat);

    /// <summary>
    /// The target is a child of the ball, 4 units ahead, so it moves along with it and stays in its
    /// line of fire.
    /// </summary>
    private static BallTarget AddTargetBeforeBall()
    {
        var ball = Scene.Find<BallInGamePlay>()!.Object;
        var target = ball.AddChild("target", new(0, 0, 4));
        target.Add(new Trigger { Layer = ContactLayers.Target, Size = new(4, 4, 1) });
        return target.Add(new BallTarget(ball));
    }

    /// <summary>Takes the ball's shots and lets the fighters' pass.</summary>
    private sealed class BallTarget(SceneObject ball) : Behaviour, IDamageable
    {
        public List<DamageTransfer> Hits { get; } = [];

        public bool TakeDamage(DamageTransfer damageTransfer)
        {
            // The shot's source must be the very object of the ball; damage without a source
            // counts as not the ball's. The result false leaves the shot untaken.
            var isFromBall = damageTransfer.sourceDamage?.Object == ball;
            if (isFromBall)
                Hits.Add(damageTransfer);
            return isFromBall;
        }
    }
}
