/*
 * Plays single fighters through simulated time and checks what hits, buffs, pushes to zero health
 * and contacts do to them. The fighters, the clock and the message helpers come from the base
 * class; a test arranges a fighter, acts on its bridges directly, then runs time so that states,
 * bars and shots can follow. Results are read from the fighter, from published messages or from
 * the hits a target recorded. Fighters are pooled, so a test may meet the same object again in a
 * second life. The last test drives a runner, whose behaviour carries a number instead of
 * shooting.
 */
using Character;
using Effect;
using Gameplay;
using static Wildmarch.Game.Tests.EffectTests;

namespace Wildmarch.Game.Tests;

/// <summary>A single fighter's stats, shots and death.</summary>
public sealed class FighterTests : BattleTest
{
    /// <summary>
    /// Ten points of damage with no fighter as the source, so the rule against friendly shots does
    /// not apply to it. It is enough to kill a fighter whose health has not been raised.
    /// </summary>
    private static readonly DamageTransfer s_hazard = new(new BigNumber(10), isCritical: false);

    [Fact]
    public void A_hazard_kills_once_and_the_fighter_comes_back_from_the_pool_as_new()
    {
        List<int> deaths = [];
        this.Sub(MessageId.character_die, (int id) => deaths.Add(id));
        var fighter = StartRun(1)[0];
        fighter.CharacterEffectBridge.ActiveEffect(Change(StatType.attack_range, CalculationType.add, 5));

        // The first hit is accepted and kills; the second meets a fighter that is already dead and
        // is refused, so a single id is published for the two hits.
        Assert.True(fighter.CharacterDamageBridge.TakeDamage(s_hazard));
        Assert.False(fighter.CharacterDamageBridge.TakeDamage(s_hazard));
        Assert.Equal([fighter.InstanceId], deaths);
        // Death takes time: after 0.1 seconds the object is still active in its die state, and by
        // 1.6 seconds it has gone back to the pool.
        Run(0.1f);
        Assert.True(fighter.Object.IsActive && fighter.CharacterStateController.CurrentState is DieState);
        Run(1.5f);
        Assert.False(fighter.Object.IsActive);

        // Getting the same object back proves the reuse. Time then runs on past the length of a
        // death, so a timer left over from the first life would show by switching the fighter off.
        // The requested level 9 ends up as 5, and the range of 25 no longer holds the 5 added
        // before the death.
        Assert.Same(fighter, Fighter(level: 9));
        Run(1.5f);
        Assert.True(fighter is { Level: 5, Object.IsActive: true, CharacterStateController.CurrentState: IdleState });
        Assert.Equal(25, fighter.CharacterStatsBridge.GetCurrentStatWithNormalValue(StatType.attack_range));
    }

    [Fact]
    public void Friendly_shots_are_refused_and_an_immortal_shrugs_a_hazard_off()
    {
        var fighter = Fighter();
        Assert.False(fighter.CharacterDamageBridge.TakeDamage(new DamageTransfer(Fighter())));
        fighter.SetImmortal(true);
        // An immortal accepts the hit and returns true, unlike the friendly shot above, which
        // returns false; it just does not die of it.
        Assert.True(fighter.CharacterDamageBridge.TakeDamage(s_hazard));
        Assert.False(fighter.CharacterStatsBridge.IsDead());
    }

    [Fact]
    public void A_failing_intake_is_logged_and_refuses_the_hit()
    {
        var intake = Fighter().CharacterDamageBridge;
        // The exception does not leave TakeDamage: it becomes one logged error and a false result.
        intake.OnBeforeTakeDamageAction += _ => throw new InvalidOperationException("broken");
        Assert.False(intake.TakeDamage(s_hazard));
        Assert.StartsWith("[ERROR] broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_wounded_fighter_shows_its_bar_and_keeps_its_share_of_a_new_maximum()
    {
        var fighter = Fighter();
        var (stats, bar) = (fighter.CharacterStatsBridge, fighter.Object.Require<HealthBar>());
        fighter.CharacterEffectBridge.ActiveEffect(Change(StatType.health, CalculationType.add, 29));
        stats.ChangeHealth(false, new BigNumber(20));
        // The maximum is now 30, so losing 20 leaves 10, and the bar shows 10 / 30 cut to 0.33.
        // The fake bar still stands at full width and catches up within the next 0.6 seconds.
        Assert.Equal((true, 0.33f, 1), (bar.container.IsActive, bar.health.LocalScale.X, bar.fakeHealth.LocalScale.X));
        Run(0.6f);
        Assert.Equal(0.33f, bar.fakeHealth.LocalScale.X, tolerance: 0.001f);

        // The maximum rises from 30 to 100. Health follows the rounded share, 0.33 * 100 = 33, and
        // not the exact 33.33. Healing by 500 then stops at the maximum.
        fighter.CharacterEffectBridge.ActiveEffect(Change(StatType.health, CalculationType.add, 70));
        Assert.Equal(33, stats.CurrentHealth.GetValueInDouble(), tolerance: 0.001);
        stats.ChangeHealth(true, new BigNumber(500));
        Assert.Equal(100, stats.CurrentHealth.GetValueInDouble(), tolerance: 0.001);
        Kill(fighter);
        Assert.False(bar.container.IsActive);
    }

    [Fact]
    public void Buffs_set_the_rhythm_and_the_critical_damage_of_one_fighters_shots()
    {
        // The group must stay put, or it would run into the target ten units ahead and the rhythm
        // of the hits would change.
        GroupAdvances = false;
        var target = AddTarget(z: 10);
        var fighters = StartRun(2);
        fighters[0].CharacterEffectBridge.AddEffects(
            [Change(StatType.attack_speed, CalculationType.add, 9), Change(StatType.critical_chance, CalculationType.add, 1)]);
        Run(20);

        var attack = GameplayHelper.GetCharacterStats(FirstCharacter, 1).GetStat(StatType.attack);
        var buffed = target.Hits.FindAll(hit => hit.Hit.sourceDamage == fighters[0]);
        Assert.All(buffed, hit => Assert.True(hit.Hit.isCritical && hit.Hit.damage == attack * 1.5f));
        // Neighbouring hits of the buffed fighter are compared in pairs, so one late or doubled
        // shot fails even if the average is right.
        Assert.All(buffed.Zip(buffed.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 0.33, 0.69));
        // The other fighter's plain hits are counted on the same target: about one every 1.4
        // seconds over the twenty, which shows that the buffs did not spread to it.
        Assert.InRange(target.Hits.Count(hit => !hit.Hit.isCritical && hit.Hit.damage == attack), 13, 15);

        this.Pub(MessageId.gameplay_finish);
        // Bullets already in the air get a second to land before the record is cleared; hits after
        // that would come from shots fired after the finish.
        Run(1);
        target.Hits.Clear();
        Run(3);
        Assert.Empty(target.Hits);
    }

    [Fact]
    public void Only_active_fighters_touch_level_objects()
    {
        var target = AddTarget(z: 0);
        var (active, _) = (Fighter(), Fighter(isActive: false));
        Run(0.2f);
        Assert.Equal([active], target.Touches);
    }

    /// <summary>
    /// The runner starts at 7. Division drops the remainder, so 7 / 2 gives 3; dividing by zero
    /// gives 0 instead of failing; and subtraction may go below zero, 7 - 10 = -3.
    /// </summary>
    [Theory]
    [InlineData(CalculationType.divide, 2, 3)]
    [InlineData(CalculationType.divide, 0, 0)]
    [InlineData(CalculationType.sub, 10, -3)]
    [InlineData(CalculationType.multiply, 3, 21)]
    [InlineData(CalculationType.add, 5, 12)]
    public void The_runner_wins_with_exactly_the_number_its_gates_left_it(CalculationType gate, int value, int result)
    {
        var wins = 0;
        this.Sub(MessageId.dungeon_gem_finish_game, () => wins++);
        var runner = GameplayHelper.SpawnDungeonGemCharacter();
        runner.InitData(FirstCharacter, 1, true);
        var behaviour = Assert.IsType<AllyDungeonGemBehaviour>(runner.CharacterBehaviour);
        behaviour.InitData(7);
        behaviour.OnContactToNumber(gate, value);
        Run(0.6f);
        Assert.Equal($"{result}", behaviour.pointNumberTxt.Text);

        // The line is passed when the number is at least the line's value. With 12, a line of 12
        // wins, while a line of 13 kills the runner and leaves the win count at one.
        behaviour.OnReachFinishLine(result);
        Assert.Equal((1, false), (wins, runner.CharacterStatsBridge.IsDead()));
        behaviour.OnReachFinishLine(result + 1);
        Assert.Equal((1, true), (wins, runner.CharacterStatsBridge.IsDead()));
    }
}
