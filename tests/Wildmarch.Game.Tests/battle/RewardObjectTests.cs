/*
 * Puts gates, supplies, mines and pick-ups on the track and checks what they hand out, to whom and
 * how often. Most tests call Shoot or Interact directly on an object placed far away, so that the
 * fighter's own shots do not interfere; the crowd and bullet tests let real contacts happen in
 * time. Rewards are read from the recorded messages. Objects come from a pool, so several tests
 * place the same kind twice to show that nothing carries over from the life before.
 */
using Character;
using Effect;
using Gameplay;
using Wildmarch.Playtest;
using static Gameplay.GameplayObject;

namespace Wildmarch.Game.Tests;

/// <summary>The level objects that give something: gates, supplies and pick-ups.</summary>
public sealed class RewardObjectTests : LevelObjectTest
{
    [Fact]
    public void Lock_swallows_its_shots_before_the_object_takes_any()
    {
        var locked = Track.Place<Mine>(mine, Far, locks: 2);
        // A shot takes one lock off and none of the health, so two shots open the mine without a
        // message. The three attacks that follow are the first to count and come back as the
        // payload of mine_drop.
        Assert.True(Shoot(locked));
        Assert.Equal("1", locked.lockNumberTxt!.Text);
        Shoot(locked);
        Assert.False(locked.lockObj!.Object.IsActive);
        Assert.Empty(Heard);

        Shoot(locked, 3);
        Assert.Equal([Attack * 3], Payloads<BigNumber>(MessageId.mine_drop));
        // Locks asked for on a wall have no effect.
        Assert.False(Track.Place<Wall>(wall, Far, locks: 3).IsOnLock());
    }

    [Theory]
    [InlineData(clone_holder)]
    [InlineData(effect_attack_speed)]
    public void Locked_reward_pushes_back_once_in_each_life_and_then_gives_nothing(GameplayObject kind)
    {
        // The first contact pushes back and leaves the object standing; the second removes it
        // without a reward. After the second life there are two pushes in all, so the object must
        // come back with its push unused.
        for (var life = 1; life <= 2; life++)
        {
            var locked = Track.Place<GameplayObjectBase>(kind, Far, value: 1, locks: 5);
            ((IInteractable)locked).Interact(Fighter);
            Assert.True(locked.Object.IsActive);
            ((IInteractable)locked).Interact(Fighter);
            Assert.False(locked.Object.IsActive);
            Assert.Equal(Enumerable.Repeat(MessageId.push_back_character, life), Heard);
        }
    }

    /// <summary>
    /// The sway takes two seconds each way and needs no start of play. From the right lane it goes
    /// from 4 to -4 and back, from the middle one from 0 to 4 and back.
    /// </summary>
    [Theory]
    [InlineData(SpawnPosition.right, -4, 4)]
    [InlineData(SpawnPosition.middle, 4, 0)]
    public void Moving_object_sways_to_the_far_edge_and_back(SpawnPosition lane, float far, float home)
    {
        var swaying = Track.Place<Mine>(mine, Far, lane, moving: true);
        Game.Run(2);
        Assert.Equal(far, swaying.Transform.Position.X, 0.1);
        Game.Run(2);
        Assert.Equal(home, swaying.Transform.Position.X, 0.1);
    }

    [Fact]
    public void Opened_supply_pays_once_and_a_closed_one_is_lost()
    {
        // This supply is touched with its health still whole, so it is used up without paying; the
        // single message expected below belongs to the other one.
        Track.Place<CharacterSupplyObj>(character_supply, Far, value: 2, health: 3).Interact(Fighter);
        var supply = Track.Place<DamageSupplyObj>(damage_supply, Far, value: 0.15f, health: 3);
        Assert.Equal("+15%", supply.numberTxt.Text);
        // Three attacks match the health of 3 and open the supply. Opening does not pay yet: the
        // effect is handed over when the fighter touches it.
        Assert.True(Shoot(supply, 3));
        Assert.False(Shoot(supply));
        supply.Interact(Fighter);

        // Its jump must not end in the life that follows.
        Assert.Same(supply, Track.Place<DamageSupplyObj>(damage_supply, Far, value: 1, health: 3));
        Game.Run(1);
        Assert.Equal([MessageId.gameplay_effect_get], Heard);
        var buff = Payloads<EffectData>(MessageId.gameplay_effect_get)[0];
        Assert.Equal((0.15f, CalculationType.multiply_add, (int)StatType.attack),
            (buff.effectValue, buff.effectCalculation, buff.effectTargetId));
    }

    /// <summary>
    /// The height is -0.73 plus 2.5 for each plank left. A health of 300 makes three planks of 100,
    /// so 99 damage leaves three (6.77) and 101 leaves two (4.27). A health of 150 makes two planks
    /// of 75, so the step lies between 74 and 76.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -0.73f)]
    [InlineData(150, 74, 4.27f)]
    [InlineData(150, 76, 1.77f)]
    [InlineData(300, 99, 6.77f)]
    [InlineData(300, 101, 4.27f)]
    [InlineData(300, 299, 1.77f)]
    public void Wood_supply_sinks_as_its_planks_break(float health, float damage, float height)
    {
        var stack = Track.Place<WoodCharacterSupplyObj>(wood_character_supply, Far, value: 2, health: health);
        Shoot(stack, damage);
        Assert.Equal(height, stack.characterHolder.LocalPosition.Y, 0.001);
    }

    [Fact]
    public void Clone_holder_gains_one_level_a_hit_and_follows_the_meter_until_its_next_life()
    {
        var holder = Track.Place<CloneHolder>(clone_holder, Far);
        // A single hit of a million attacks still gives one level, and the bar starts again from
        // empty: the surplus is not carried over.
        Shoot(holder, 1e6f);
        Assert.Equal(0, holder.fillAmount.FillAmount);
        // The meter's 3 sets the number of clones, and the level of 2 comes from the hit. The
        // holder placed afterwards pays (1, 1), so neither value reaches the next life.
        Track.Pub(MessageId.clone_holder_gameplay_update, 3);
        Assert.Equal([2, 2, 2], holder.Object.GetAllInChildren<CharacterBridge>().Select(clone => clone.Level));
        holder.Interact(Fighter);
        Track.Place<CloneHolder>(clone_holder, Far).Interact(Fighter);
        Assert.Equal([new(3, 2), new(1, 1)], Payloads<CloneHolderMessage>(MessageId.clone_holder_spawn));
    }

    /// <summary>
    /// Damage in attacks is added to the start, and the sign of the sum picks the calculation: -2 +
    /// 0.5 = -1.5 remains a penalty of 1.5 hits, while -2 + 3 = 1 is already a bonus of one hit.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, 2, CalculationType.multiply_sub)]
    [InlineData(-2, 0.5f, 1.5f, CalculationType.multiply_sub)]
    [InlineData(-2, 3, 1, CalculationType.multiply_add)]
    [InlineData(1, 3, 4, CalculationType.multiply_add)]
    public void Shots_wear_a_gates_penalty_down_and_then_grow_its_bonus(float start, float damage, float hits,
        CalculationType calculation)
    {
        var gate = Track.Place<EffectAttackRangeObj>(effect_attack_range, Far, value: start);
        Shoot(gate, damage);
        Assert.Equal(calculation == CalculationType.multiply_sub, gate.negativeArt.IsActive);
        gate.Interact(Fighter);

        var row = LoadResourceService.LoadCsv<GameplayConfigData>().GetEffectObjConfig(101);
        var buff = Assert.Single(Payloads<EffectData>(MessageId.gameplay_effect_get));
        Assert.Equal((calculation, (int)StatType.attack_range), (buff.effectCalculation, buff.effectTargetId));
        // The buff grows in proportion to the hits: the row's percentage is what
        // attackRangeHitCount hits are worth. The size is positive in both directions, since the
        // calculation carries the sign.
        Assert.Equal(row.attackRangePercent * hits / row.attackRangeHitCount, buff.effectValue, 0.00001);
    }

    /// <summary>
    /// The bullet and three copies make four; copies that set the gate off in turn would make more.
    /// On a locked gate the bullet is spent on the lock, so nothing flies on.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(5, 0)]
    public void Multiplier_copies_a_bullet_but_not_its_own_copies(int locks, int flying)
    {
        Track.Place<ProjectileMultiplyObj>(projectile_multiply, 5, value: 2.5f, locks: locks);
        Fire(40);
        Game.Run(0.7f);
        Assert.Equal(flying, Scene.FindAll<Bullet>().Count);
    }

    [Fact]
    public void Copies_end_with_their_bullet_even_when_it_is_fired_again()
    {
        var gate = Track.Place<ProjectileMultiplyObj>(projectile_multiply, Far, value: 20);
        var bullet = Fire(40);
        gate.Interact(bullet);
        // The bullet goes back to the pool before its copies have flown out, and the next shot
        // reuses the same object. A copy still tied to the first flight would then appear beside
        // the second, so just one bullet may be found.
        PoolService.Instance.DeSpawnBullet(bullet);
        Assert.Same(bullet, Fire(40));
        Game.Run(0.5f);
        Assert.Single(Scene.FindAll<Bullet>());
    }

    [Theory]
    [InlineData(small_gold, MessageId.gold_drop)]
    [InlineData(mine, MessageId.mine_despawn)]
    [InlineData(clone_holder, MessageId.clone_holder_spawn)]
    [InlineData(effect_attack_speed, MessageId.gameplay_effect_get)]
    [InlineData(win_gate, MessageId.reach_win_gate)]
    [InlineData(finish_line, MessageId.reach_finish_line)]
    public void What_a_crowd_touches_in_one_step_pays_once(GameplayObject kind, MessageId payout)
    {
        // Together with the fighter from the base class, 21 fighters stand on the object at once.
        // The whole record is compared, so a second payment or any other watched message fails the
        // test.
        Track.AddFighters(20);
        Track.Place<GameplayObjectBase>(kind, 0, value: 1);
        Game.Step(5);
        Assert.Equal([payout], Heard);
    }

    [Fact]
    public void Gems_are_kept_at_once_and_their_shower_ends_with_the_scene()
    {
        var before = Held(MoneyType.gem);
        Track.Place<SmallGem>(small_gem, 0);
        Game.Step(8);
        // The twenty gems are already held while the drops are still in the air, so the amount
        // does not depend on the animation finishing.
        Assert.Equal(before + new BigNumber(20f), Held(MoneyType.gem));
        Assert.NotEmpty(Scene.FindAll<MoneyDrop>());

        // Opening another track replaces the scene in the middle of the shower, and the drops must
        // not follow into the new one.
        StagedTrack.Open(Game);
        Game.Step(10);
        Assert.Empty(Scene.FindAll<MoneyDrop>());
    }

    /// <summary>
    /// The flag tells whether the gate counts as a gain. It depends on the value as well:
    /// multiplying by 3 is a gain, by 0 a loss. Dividing by 1 counts as a loss although the number
    /// stays the same.
    /// </summary>
    [Theory]
    [InlineData(CalculationType.add, 2, "+2", true)]
    [InlineData(CalculationType.multiply, 3, "x3", true)]
    [InlineData(CalculationType.sub, 1, "-1", false)]
    [InlineData(CalculationType.multiply, 0, "x0", false)]
    [InlineData(CalculationType.divide, 1, "÷1", false)]
    public void Number_gate_answers_only_the_runner(CalculationType calculation, int value, string text, bool isGain)
    {
        var gate = Track.Place<DungeonGemNumberObj>(dungeon_gem_number, Far);
        gate.InitData(calculation, value);
        Assert.Equal(text, gate.valueTxt.Text);
        // An ordinary fighter leaves the gate in place and unanswered; the one message expected
        // later comes from the runner.
        gate.Interact(Fighter);
        Assert.True(gate.Object.IsActive);

        gate.Interact(Track.AddRunner(10));
        Assert.Equal([isGain], Payloads<bool>(MessageId.dungeon_wall_interact));
        Assert.False(gate.Object.IsActive);
    }

    /// <summary>
    /// The chest asks for 10: a runner with 9 leaves it closed with its number showing, and exactly
    /// 10 opens it and hides the number.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Dungeon_chest_opens_for_a_large_enough_number(int number, bool opens)
    {
        var line = Track.Place<DungeonGemFinishLine>(dungeon_gem_finish_line, Far);
        line.InitData(10);
        line.Interact(Track.AddRunner(number));
        Assert.Equal(opens, line.IsPlayingAnimation(line.openAnim));
        Assert.Equal(!opens, line.valueTxt.Object.IsActive);
    }
}
