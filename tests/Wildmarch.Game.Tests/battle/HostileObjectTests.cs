/*
 * Places bosses, creeps, a tower, a wall and a saw on a staged track and checks how they approach,
 * strike, fall and pay. Tests set an object up, start play by hand and then run time, so approach
 * and attack can be told apart from placing. Damage comes either straight from Shoot or from real
 * bullets sent by Fire, and payments are read from the messages the base class records. One test
 * opens a second track in another mode, because there the group has to walk past its enemy.
 */
using Character;
using Gameplay;
using Wildmarch.Playtest;
using static Gameplay.GameplayObject;

namespace Wildmarch.Game.Tests;

/// <summary>Played in a special level, where the group holds its ground and the objects come to it.</summary>
public sealed class HostileObjectTests() : LevelObjectTest(GameplayMode.campaign_special_1)
{
    /// <summary>
    /// In multiples of the fighter's attack, high enough that the fighter's own shots do not end
    /// the boss during the test.
    /// </summary>
    private const float Unbeatable = 1e6f;

    [Theory]
    [InlineData(mine, 6)]
    [InlineData(boss, 6)]
    [InlineData(wood_damage_supply, 12)]
    [InlineData(projectile_multiply, 0)]
    [InlineData(tower, 0)]
    public void Objects_approach_at_their_own_speed_only_while_play_runs(GameplayObject kind, float speed)
    {
        // Time runs for a second before the start and a second after the finish, yet only the two
        // seconds between count: a mine goes from 200 to 188, a wood supply to 176.
        var placed = Track.Place<GameplayObjectBase>(kind, Far, value: 1, health: 1);
        Game.Run(1);
        Track.Start();
        Game.Run(2);
        Track.Pub(MessageId.gameplay_finish);
        Game.Run(1);
        Assert.Equal(Far - 2 * speed, placed.Transform.Position.Z, 0.05);
    }

    [Fact]
    public void Boss_stops_at_the_front_of_the_group_and_strikes_once_a_swing_until_play_ends()
    {
        var enemy = Track.Place<Boss>(boss, 8, value: 3, health: Unbeatable);
        Assert.Equal("fire", enemy.spine.Skeleton.SkinName);
        Track.Start();
        Game.RunUntil(() => enemy.spine.Skeleton.IsPlaying(enemy.attackAnim));
        // Two lengths of the attack clip hold two swings, hence the two strikes, each with the
        // boss's value of 3 as payload. Three more seconds after the finish must add none.
        Game.Run(2 * enemy.spine.Skeleton.Current()!.Clip.Duration);
        Assert.InRange(enemy.Transform.Position.Z, 4.8f, 5);

        Track.Pub(MessageId.gameplay_finish);
        Game.Run(3);
        Assert.Equal([3, 3], Payloads<int>(MessageId.campaign_boss_deal_damage));
    }

    [Fact]
    public void Boss_left_behind_by_the_group_strikes_no_more_and_walks_again()
    {
        // A separate track on which the group advances, unlike the one opened by the constructor,
        // so that it can leave the boss behind.
        var track = StagedTrack.Open(Game);
        track.AddFighters(1);
        var enemy = track.Place<MiniBoss>(mini_boss, 10, value: 1, health: Unbeatable);
        var strikes = Listen(MessageId.campaign_boss_deal_damage);
        track.Start();

        Game.RunUntil(() => track.characterGroup.GetMaxTopCharacterPositionZ() > enemy.Transform.Position.Z + 5.5f);
        var withinReach = strikes.Count;
        Game.Run(3);

        // Without a strike while the group was in reach, the equal counts below would prove
        // nothing.
        Assert.True(withinReach > 0);
        Assert.Equal(withinReach, strikes.Count);
        Assert.True(enemy.spine.Skeleton.IsPlaying(enemy.moveAnim));
    }

    [Theory]
    [InlineData(boss, 7, new[] { MessageId.gold_drop, MessageId.reach_win_gate })]
    [InlineData(mini_boss, 3, new[] { MessageId.gold_drop })]
    public void Fallen_boss_pays_once_and_leaves_after_its_death(GameplayObject kind, float gold, MessageId[] messages)
    {
        var enemy = Track.Place<BossBase>(kind, Far, value: 1, health: 4);
        // Answers the win message with the finish, so a boss has to complete its death and leave
        // even though play has ended.
        Track.Sub(MessageId.reach_win_gate, () => Track.Pub(MessageId.gameplay_finish));
        // Damage without a fighter as its source is refused, however large, and takes nothing off
        // the bar.
        Assert.False(enemy.TakeDamage(new DamageTransfer(Attack * 9, false)));
        // Health counts in attacks, so three of four leave one: a quarter of the bar, with one
        // attack's worth as its text. The next shot kills, and the one after it is refused.
        Shoot(enemy, 3);
        Assert.Equal(0.25f, enemy.healthFill.FillAmount, 0.001);
        Assert.Equal((Attack * 1).GetValueTextInNormal(), enemy.healthTxt!.Text);
        Assert.True(Shoot(enemy));
        Assert.False(Shoot(enemy));

        Assert.Equal(messages, Heard);
        Assert.Equal([LevelGold * gold], Payloads<BigNumber>(MessageId.gold_drop));
        // The body stays for its death animation and leaves within two seconds; the payment has
        // been made by then.
        Assert.True(enemy.Object.IsActive);
        Game.Run(2);
        Assert.False(enemy.Object.IsActive);
    }

    [Theory]
    [InlineData(boss)]
    [InlineData(mini_boss)]
    public void A_fallen_boss_takes_its_bar_and_figure_with_it_as_its_body_fades(GameplayObject kind)
    {
        var enemy = Track.Place<BossBase>(kind, 12, value: 1, health: 1);
        Game.Step();
        Assert.True(Shoot(enemy));
        List<DrawnVisual> drawn = [];
        for (var frame = 0; frame < 120 && enemy.Object.IsActive; frame++)
        {
            Game.Step();
            Game.Draw();
            Camera.Survey(drawn);
            // The body counts as visible as its most opaque piece, and as 0 when no piece is left
            // to draw.
            var body = enemy.spine.Skeleton.Arrange().ToArray().Select(piece => piece.Tint.A).DefaultIfEmpty().Max();
            // The cast to a nullable float makes Max give null, then 0, when neither bar nor text
            // is drawn; on plain floats an empty sequence would throw.
            var bar = drawn.Where(shown => shown.Alpha > 0 && (shown.Visual == enemy.healthFill || shown.Visual == enemy.healthTxt))
                .Max(shown => (float?)shown.Alpha) ?? 0;
            Assert.True(bar <= body + 0.01f, $"frame {frame}: the bar shows at {bar:0.00} over a body at {body:0.00}");
        }
    }

    /// <summary>A leader keeps the numbers of its hits off its body and bar, but not the coins of its fall.</summary>
    [Theory]
    [InlineData(boss)]
    [InlineData(mini_boss)]
    public void A_fallen_boss_throws_its_whole_shower_of_coins_in_sight(GameplayObject kind)
    {
        var enemy = Track.Place<BossBase>(kind, 12, value: 1, health: 1);
        Game.Step();
        Assert.True(Shoot(enemy));
        List<DrawnVisual> drawn = [];
        var (coinFrames, hiddenFrames) = (0, 0);
        for (var frame = 0; frame < 150; frame++)
        {
            Game.Step();
            Game.Draw();
            Camera.Survey(drawn);
            // A coin is recognised by a money drop among its parents. It is counted again in each
            // frame, so ten coins seen for four frames make 40.
            foreach (var coin in drawn.Where(shown => shown.Visual.Object.GetInParents<MoneyDrop>() is not null))
            {
                coinFrames++;
                if (coin.Alpha <= 0)
                    hiddenFrames++;
            }
        }

        // Makes sure that a shower was there at all; with no coins, the check for hidden ones
        // would pass by itself.
        Assert.True(coinFrames > 40, $"only {coinFrames} coins were to be drawn");
        Assert.True(hiddenFrames == 0, $"{hiddenFrames} of {coinFrames} coins were hidden");
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(1000, 171)]
    public void Creeps_take_a_cell_each_in_an_area_shifted_toward_the_middle(int asked, int atLeast)
    {
        Track.Place<CreepSpawn>(creep_spawn, Far, SpawnPosition.left, asked);
        var places = Scene.FindAll<Creep>().Select(creep => creep.Transform.Position).ToList();
        // The area has 10 whole-number places across and 19 along, 190 in all, so a request for
        // 1000 cannot be met in full and 171 is accepted as the least.
        Assert.InRange(places.Count, atLeast, asked);
        Assert.Distinct(places.Select(place => Vector3.Round(place)));
        Assert.All(places, place => Assert.True(place is { X: >= -4 and <= 5, Z: >= Far - 9 and <= Far + 9 }));
    }

    [Fact]
    public void Shot_creep_gives_one_gold_and_one_that_reaches_a_fighter_gives_none()
    {
        Track.Place<CreepSpawn>(creep_spawn, Far, value: 2);
        var creeps = Scene.FindAll<Creep>();
        // A hundredth of an attack is enough to kill a creep, and a dead one refuses the next
        // shot.
        Assert.True(Shoot(creeps[0], 0.01f));
        Assert.False(Shoot(creeps[0]));

        // Out of the line of fire, so only its own chase can bring it to the fighter.
        var health = Fighter.CharacterStatsBridge.CurrentHealth;
        creeps[1].Transform.Position = new Vector3(5, 0, 0);
        Track.Start();
        Game.RunUntil(() => Fighter.CharacterStatsBridge.CurrentHealth < health, timeout: 1);
        // Reaching the fighter uses the creep up, so it takes no more damage and pays nothing; the
        // one gold at the end belongs to the creep that was shot.
        Assert.False(Shoot(creeps[1]));
        Game.Run(1);
        Assert.Empty(Scene.FindAll<Creep>());
        Assert.Equal([BigNumber.One], Payloads<BigNumber>(MessageId.gold_drop));
    }

    [Fact]
    public void Tower_fires_every_few_seconds_and_never_once_it_has_fallen()
    {
        var enemy = Track.Place<Tower>(tower, Far);
        Track.Start();
        // The first bullet leaves at the start itself. It is gone 2.9 seconds later with no second
        // one yet, and the next follows within another 1.2.
        Assert.Single(Scene.FindAll<BulletLinearTower>());
        Game.Run(2.9f);
        Assert.Empty(Scene.FindAll<BulletLinearTower>());
        Game.RunUntil(() => Scene.FindAll<BulletLinearTower>().Count == 1, timeout: 1.2f);
        Game.Run(1);

        // Four attacks leave the tower standing and unpaid; the fifth fells it.
        Shoot(enemy, 4);
        Assert.Empty(Heard);
        Shoot(enemy);
        Assert.Equal([MessageId.gold_drop, MessageId.tower_die], Heard);
        // Even a new start must not wake the fallen tower. The ten looks span 4.5 seconds, longer
        // than the longest pause allowed above, 2.9 + 1.2 = 4.1.
        Track.Start();
        for (var i = 0; i < 10; i++, Game.Run(0.5f))
            Assert.Empty(Scene.FindAll<BulletLinearTower>());
    }

    [Fact]
    public void Wall_that_a_volley_reaches_in_one_step_pays_once()
    {
        var target = Track.Place<Wall>(wall, 10);
        // One attack of health means that the first bullet breaks the wall. All five arrive
        // together, so the others meet it already broken: they must not pay again, and four fly
        // on.
        target.InitData(new WallMessage { health = Attack, goldAdd = new BigNumber(7f) });
        for (var i = 0; i < 5; i++)
            Fire(40);
        Game.Run(0.6f);
        Assert.Equal([new BigNumber(7f)], Payloads<BigNumber>(MessageId.gold_drop));
        Assert.Equal(4, Scene.FindAll<Bullet>().Count);
    }

    [Fact]
    public void Saw_hurts_one_fighter_in_each_life_and_ignores_clones_on_display()
    {
        var crowd = Track.AddFighters(20).Append(Fighter).ToList();
        var health = Fighter.CharacterStatsBridge.CurrentHealth;
        var trap = Track.Place<Saw>(saw, 0);
        Game.Run(0.3f);
        // All 21 fighters stand in the saw's way, and the health of one before the contact serves
        // as the measure for the whole crowd.
        Assert.Single(crowd, fighter => fighter.CharacterStatsBridge.CurrentHealth < health);
        Assert.Equal([MessageId.push_back_character], Heard);

        // The saw returns to the pool and starts a new life next to a clone holder. If it took a
        // displayed clone for a fighter it would spend its one hit, so it has to be still active
        // after two seconds.
        PoolService.Instance.DeSpawn(trap.Object);
        Track.Place<Saw>(saw, Far);
        Track.Place<CloneHolder>(clone_holder, Far);
        Game.Run(2);
        Assert.True(trap.saw.Object.IsActive);
    }
}
