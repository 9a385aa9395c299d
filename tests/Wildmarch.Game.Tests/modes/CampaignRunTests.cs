/*
 * Opens campaign levels in a running game, buys upgrades, sends the messages that enemies and
 * gates would send, and checks the group, the layout and the ending that follow. Tests that need
 * an exact layout write it into the loaded tables with Row and Entry and open it through Open; the
 * others open a level of the real tables. Purchases go through CampaignStage.Buy, losses mostly
 * through Strike, and a few tests let a pilot or a bot steer the group. Table changes and
 * subscriptions must come before the step they are meant to affect.
 */
using Campaign;
using Character;
using Effect;
using Gameplay;
using Wildmarch.Content;
using Wildmarch.Playtest;
using static Campaign.CampaignUpgradeType;
using static Gameplay.GameplayObject;

namespace Wildmarch.Game.Tests;

/// <summary>Building, playing and ending the three types of level.</summary>
public sealed class CampaignRunTests : GameTest
{
    /// <summary>
    /// Both levels open as special ones in the campaign's tables; StandLevel is of the second
    /// special type. Changing those tables can turn them into other types.
    /// </summary>
    private const int RushLevel = 5;
    private const int StandLevel = 10;

    private static CampaignService Service => PlayerService.CampaignService;
    private static double Gold => Held(MoneyType.gold).GetValueInDouble();

    [Fact]
    public void A_normal_level_ends_in_a_finish_line_rows_of_three_walls_and_the_gate()
    {
        // The wall number is set before the level opens, because the walls are laid out then.
        // Three gives three rows of three walls, 8 units apart: 188, 196 and 204, with the gate
        // another 8 behind at 212.
        LoadResourceService.LoadCsv<CampaignConfigData>().wallMap[101].wallNumber = 3;
        Open(CampaignLevelType.normal, Row(10, Entry(small_gold, SpawnPosition.right), Entry(win_gate)));

        Assert.Equal(new Vector3(4.2f, 0, 184.5f), Scene.Find<SmallGold>()!.Transform.Position);
        Assert.Equal([180], Depths<FinishLine>());
        Assert.Equal([188, 188, 188, 196, 196, 196, 204, 204, 204], Depths<Wall>());
        Assert.Equal([212], Depths<WinGate>());
    }

    [Fact]
    public void The_group_follows_upgrades_and_extra_fighters_bought_in_the_menu()
    {
        var run = Game.OpenLevel(101, 2);
        CampaignStage.Buy(character_number, 3);
        // The number passed to Buy is the level to reach, not an amount to add. Level 3 gives
        // three fighters and the ad three more; level 4 then adds one, which makes 7.
        Assert.Equal(3, run.aliveAllies.Count);
        Service.OnWatchAdsGetExtraMonster();
        Assert.Equal(6, run.aliveAllies.Count);
        CampaignStage.Buy(character_number, 4);
        Assert.Equal(7, run.characterGroup.GetCurrentCharacterNumber());

        CampaignStage.Buy(character_level, 4);

        Assert.All(run.aliveAllies.Values, fighter => Assert.Equal(2, fighter.Level));
    }

    [Fact]
    public void No_more_fighters_are_made_than_there_are_slots()
    {
        // The table's own limit is lifted, so that the limit in the code is what stops the
        // purchase at 70.
        LoadResourceService.LoadCsv<CampaignConfigData>().characterNumberUpgrades[101].maxLevel = 99;
        var run = Game.OpenLevel(101, 2);
        CampaignStage.Buy(character_number, 70);
        Assert.Equal(CampaignConstant.CAMPAIGN_UPGRADE_CHARACTER_MAX_NUMBER, run.aliveAllies.Count);

        run = Game.OpenLevel();
        Assert.Equal(GroupTemplate.SlotCount, run.aliveAllies.Count);
        // The strike makes room in the group, and the next purchase must fill it up to the slot
        // count and no further.
        Strike(25);
        CampaignStage.Buy(character_number, 71);
        Assert.Equal(GroupTemplate.SlotCount, run.aliveAllies.Count);
    }

    [Fact]
    public void The_power_figure_counts_the_whole_attack_of_every_fighter()
    {
        Game.OpenLevel(1001, 2);
        var power = 0f;
        this.Sub(MessageId.update_text_attack_main, (float figure) => power = figure);
        var attack = Service.GetStatsLevelOneOfCurrentLevel().GetStat(StatType.attack).GetValueInDouble();

        CampaignStage.Buy(character_number, 3);
        Game.Run(0.3f);

        // The attack has to exceed 1000, otherwise the test would say nothing about large figures.
        // Three fighters must show three times that attack, not the attack of one.
        Assert.True(attack > 1000);
        Assert.Equal(3 * attack, power, tolerance: 1);
    }

    [Fact]
    public void Clones_fill_the_free_slots_and_share_the_buffs_picked_up_before()
    {
        var run = Game.OpenLevel(101, 2);
        Game.StartRun();
        var buff = new EffectData(
            EffectType.stat_change, 0.2f, CalculationType.multiply_add, effectTargetId: (int)StatType.attack_range);
        // The buff is taken before the clones exist, so they can only have it by inheriting it. A
        // range of 25 raised by a fifth gives the 30 expected of each fighter.
        this.Pub(MessageId.gameplay_effect_get, buff);

        // Ninety-nine clones are asked for, far more than fit, and only the free slots are filled.
        // The first fighter is the one already there, so the level of the clones is checked from
        // the second on.
        this.Pub(MessageId.clone_holder_spawn, new CloneHolderMessage(99, 2));

        Assert.Equal(GroupTemplate.SlotCount, run.aliveAllies.Count);
        Assert.All(run.aliveAllies.Values, fighter => Assert.Equal(30, Stat(fighter, StatType.attack_range), tolerance: 0.01));
        Assert.All(run.aliveAllies.Values.Skip(1), clone => Assert.Equal(2, clone.Level));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(RushLevel, 0)]
    public void A_boss_kills_the_first_fighters_in_a_normal_level_and_the_last_in_a_special_one(int level, int firstSurvivor)
    {
        var run = Game.OpenLevel(101, level);
        CampaignStage.Buy(character_number, 5);
        var fighters = run.aliveAllies.Keys.ToList();

        Strike(2);

        // Of five fighters two fall. In the normal level the last three remain, in the special one
        // the first three.
        Assert.Equal(fighters.Skip(firstSurvivor).Take(3), run.aliveAllies.Keys);
    }

    [Theory]
    [InlineData(CampaignLevelType.normal, damage_supply)]
    [InlineData(CampaignLevelType.normal, effect_attack_speed)]
    [InlineData(CampaignLevelType.special_2, wood_damage_supply)]
    public void Every_living_fighter_sparkles_when_the_group_takes_a_buff(CampaignLevelType type, GameplayObject kind)
    {
        var run = Open(type, Row(1, Entry(kind, health: 1)), Row(2, Entry(kind, health: 1)));
        CampaignStage.Buy(character_number, 4);
        var buffs = Listen(MessageId.gameplay_effect_get);
        // The pilot holds the lane of the first supply found, so that the group meets it. Two rows
        // offer the buff, and the flight ends at the first one heard.
        var x = Scene.FindAll<GameplayObjectBase>().First(found => found.SpawnData.gameplayObject == kind).Transform.Position.X;
        Game.StartRun();
        new Pilot(Game, () => x).FlyUntil(() => buffs.Count > 0, 30);
        Game.Run(0.3f);

        Assert.Equal(4, run.aliveAllies.Count);
        var list = new DrawList();
        Assert.All(run.aliveAllies.Values, fighter =>
        {
            // A sparkle counts as drawn if hiding it leaves fewer vertices. The count is stored
            // before the second drawing, which fills the same list anew, and the alpha is restored
            // so that the next fighter is measured against a full scene.
            var sparkle = fighter.vfxBuff!;
            Game.Host.Draw(list);
            var drawn = list.Vertices.Length;
            sparkle.Alpha = 0;
            Game.Host.Draw(list);
            sparkle.Alpha = 1;
            Assert.True(drawn > list.Vertices.Length, $"The sparkle of fighter {fighter.InstanceId} is not drawn.");
        });
    }

    [Theory]
    [InlineData(1, 62)]
    [InlineData(2, 12)]
    public void A_loss_shows_the_tally_raised_by_income_and_by_the_very_first_run(int level, int tally)
    {
        Game.OpenLevel(101, level);
        // With income at level 3 the 10 gold become 12, and the very first run brings 50 more,
        // which makes 62.
        CampaignStage.Buy(income, 3);
        Game.StartRun();
        this.Pub(MessageId.gold_drop, new BigNumber(10f));

        // After 1.9 seconds the window isn't open yet, but the level has already moved on: the run
        // is counted before its result is shown.
        Strike(9);
        Game.Run(1.9f);

        Assert.Null(Game.FindWindow<ModalCampaignResult>());
        Assert.Equal(level + 1, Service.Level);
        var result = Game.WaitFor<ModalCampaignResult>();
        Assert.Equal(($"{tally}", true), (result.goldEarnTxt.Text, result.titleLose.IsActive));
    }

    [Theory]
    [InlineData(2, true, 102, typeof(ModalWinCampaign))]
    [InlineData(2, false, 101, typeof(ModalCampaignResult))]
    [InlineData(RushLevel, true, 101, typeof(ModalCampaignResult))]
    [InlineData(StandLevel, false, 101, typeof(ModalCampaignResult))]
    public void The_first_ending_is_the_only_one(int level, bool winsFirst, int fullLevel, Type window)
    {
        var run = Game.OpenLevel(101, level);
        Game.StartRun();
        var finishes = 0;
        this.Sub(MessageId.gameplay_finish, () => finishes++);

        // Whichever ending comes first decides the window and the age. The strike, gate, clones
        // and passive effect that follow must neither finish the run again nor bring fighters
        // back. Only the win in the normal level moves the age from 101 to 102.
        if (winsFirst)
            this.Pub(MessageId.reach_win_gate);
        Strike(9);
        this.Pub(MessageId.reach_win_gate);
        this.Pub(MessageId.clone_holder_spawn, new CloneHolderMessage(3, 1));
        this.Pub(MessageId.effect_passive_changed);
        Game.Run(4);

        Assert.Equal((1, fullLevel, level + 1, 0), (finishes, Service.FullLevel, Service.Level, run.aliveAllies.Count));
        Assert.IsType(window, Assert.Single(Game.Windows, open => open is ModalWinCampaign or ModalCampaignResult));
    }

    [Theory]
    [InlineData(301, true, "finish gems level")]
    [InlineData(301, false, "finish gems level")]
    [InlineData(101, false, "finish level")]
    public void Every_ending_feeds_the_piggy_bank_once_that_is_open(int fullLevel, bool wins, string expected)
    {
        Game.OpenLevel(fullLevel, 2);
        Game.StartRun();
        // One list collects all three messages, so their order is checked as well as their number:
        // the finish, then the gems once the piggy bank is open, then the new level.
        List<string> heard = [];
        this.Sub(MessageId.gameplay_finish, () => heard.Add("finish"));
        this.Sub(MessageId.piggy_bank_gem_saving_change, () => heard.Add("gems"));
        this.Sub(MessageId.campaign_new_level_reached, () => heard.Add("level"));

        if (wins)
            this.Pub(MessageId.reach_win_gate);
        else
            Strike(9);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(RushLevel)]
    [InlineData(StandLevel)]
    public void A_special_level_played_to_its_win_pays_out_and_keeps_the_age(int level)
    {
        var run = Game.OpenLevel(101, level);
        CampaignStage.Buy(character_number, 12);
        Assert.Empty(Scene.FindAll<Wall>());

        Game.StartRun();
        // The run has to be won by steering within 75 seconds, with no ending sent by the test.
        // Balance changes to these levels can therefore make it fail.
        new Pilot(Game, new TrackReader(run).ChooseX).FlyUntil(() => run.IsFinished, 75);
        var result = Game.WaitFor<ModalCampaignResult>();
        Assert.True(result.titleWin.IsActive);
        Game.Tap(result.closeBtn);

        // The age stays at 101 and the twelve fighters bought stay bought, unlike a win in a
        // normal level, which moves to the next age.
        Assert.Equal((101, level + 1, 12), (Service.FullLevel, Service.Level, Service.GetCampaignUpgradeLevel(character_number)));
        Assert.True(Gold > 100);
    }

    [Fact]
    public void The_second_special_level_lays_out_its_queue_enemies_and_gates()
    {
        // The three supplies given are followed by nine made by the level itself, twelve in all.
        // Their health doubles from the last one given, 1, up to 512, and the added ones alternate
        // in kind, beginning with fighters.
        var run = (ManagerModeCampaignSpecialLevelType2)Open(
            CampaignLevelType.special_2,
            Row(0, Entry(wood_damage_supply, health: 9), Entry(wood_damage_supply, health: 5)),
            Row(0, Entry(wood_character_supply, health: 1)),
            Row(1, Entry(projectile_multiply, SpawnPosition.right), Entry(projectile_multiply, SpawnPosition.left)),
            Row(4, Entry(mini_boss, health: 9), Entry(small_gold)),
            Row(6, Entry(boss, health: 9)));

        var queue = Scene.FindAll<WoodSupplyObjBase>().OrderBy(supply => supply.Transform.Position.Z).ToList();
        // The queue starts with one supply every 30 units, from 45.3 to 375.3. Both sides are
        // rounded to one decimal, as the positions are floats.
        Assert.Equal(Enumerable.Range(1, 12).Select(place => Math.Round(place * 30 + 15.3, 1)), Depths<WoodSupplyObjBase>());
        Assert.Equal([9, 5, 1, 2, 4, 8, 16, 32, 64, 128, 256, 512], queue.Select(supply => supply.SpawnData.extraValue2));
        Assert.Equal([true, false, true], queue[3..6].Select(supply => supply is WoodCharacterSupplyObj));
        Assert.Equal([33.3, 69.3], Depths<BossBase>());
        Assert.Equal([72], Depths<SmallGold>());
        Assert.Equal(
            [4.2f, -4.2f],
            run.projectileMultiplies.Where(gate => gate.Object.IsActive).Select(gate => gate.Transform.Position.X));
    }

    [Fact]
    public void The_wood_queue_closes_up_behind_its_front_and_moves_on_when_that_is_gone()
    {
        Open(CampaignLevelType.special_2, Row(0, Entry(wood_damage_supply, health: 99), Entry(wood_damage_supply, health: 99)));
        Game.StartRun();
        Game.Run(9);
        AssertQueue();

        // The front supply is the one with the smallest depth. Taking it away must bring the next
        // one to 15.3 within two seconds, with the others still 3 units apart behind it.
        PoolService.Instance.DeSpawn(Scene.FindAll<WoodSupplyObjBase>().MinBy(supply => supply.Transform.Position.Z)!.Object);
        Game.Run(2);

        AssertQueue();

        static void AssertQueue() =>
            Assert.Equal(
                [15.3, 18.3, 21.3], Depths<WoodSupplyObjBase>().Take(3), (wanted, found) => Math.Abs(wanted - found) < 0.5);
    }

    [Fact]
    public void A_ball_lent_for_the_run_joins_once_adds_to_the_power_and_counts_as_used()
    {
        var run = Game.OpenLevel(101, 2);
        var (balls, power) = (PlayerService.BallService, 0f);
        var attack = Service.GetStatsLevelOneOfCurrentLevel().GetStat(StatType.attack);
        this.Sub(MessageId.update_text_attack_main, (float figure) => power = figure);

        this.Pub(MessageId.watch_ad_spawn_ball, 16);
        // The second offer comes while the first ball is already lent and must be ignored, so the
        // power is the fighter's attack plus that of ball 16 alone.
        this.Pub(MessageId.watch_ad_spawn_ball, 1);
        Game.Run(0.3f);
        Strike(1);

        Assert.Single(run.ballSpawn.Children);
        Assert.Equal((attack + balls.Config.GetBallAttackValue(16, 1, attack)).GetValueInDouble(), power, tolerance: 0.01);
        Assert.Equal(1, balls.TimesUsedBall);
    }

    [Fact]
    public void The_second_special_level_keeps_its_opening_buffs_through_a_level_upgrade()
    {
        var run = Game.OpenLevel(101, StandLevel);

        // The upgrade changes the fighter's stats after the opening buffs were given, so losing
        // the buffs would show in both figures below.
        CampaignStage.Buy(character_level, 4);

        var fighter = Assert.Single(run.aliveAllies.Values);
        Assert.Equal(1.05, Stat(fighter, StatType.attack_speed), tolerance: 0.01);
        Assert.Equal(37.5, Stat(fighter, StatType.attack_range), tolerance: 0.01);
    }

    [Fact]
    public void A_new_player_who_steers_and_buys_clears_the_first_age_within_four_runs()
    {
        var age = new CampaignBot(Game).PlayAge(mostRuns: 4);

        Assert.Equal((true, 102), (age.IsCleared, Service.FullLevel));
        // An upgrade above level 1 in the second run shows that the bot spent its gold in between.
        // This also needs at least two runs: an age cleared in one would fail here.
        Assert.Contains(age.Runs[1].Upgrades, level => level > 1);
    }

    private static float Stat(CharacterBridge fighter, StatType stat) =>
        fighter.CharacterStatsBridge.GetCurrentStatWithNormalValue(stat);

    /// <summary>
    /// Depths come rounded and sorted from near to far, so the expected lists don't depend on the
    /// order of spawning.
    /// </summary>
    private static IEnumerable<double> Depths<T>() where T : Behaviour =>
        Scene.FindAll<T>().Select(found => Math.Round(found.Transform.Position.Z, 1)).Order();

    /// <summary>
    /// The health goes into extraValue2, which is also where the queue test reads it back.
    /// </summary>
    private static GameplayObjectSpawnCsv Entry(GameplayObject kind, SpawnPosition lane = default, float health = 0) =>
        new() { gameplayObject = kind, spawnPosition = lane, extraValue = 1, extraValue2 = health };

    /// <summary>
    /// The id sets how far along the track the row lies: gold in row 10 of a normal level stands at
    /// 184.5.
    /// </summary>
    private static CampaignSpawnPositionCsv Row(float spawnId, params GameplayObjectSpawnCsv[] entries) =>
        new() { spawnId = spawnId, spawnObjects = entries };

    /// <summary>
    /// The message kills up to the given number of fighters without a boss on the track; more than
    /// are alive ends the run as a loss.
    /// </summary>
    private void Strike(int kills) => this.Pub(MessageId.campaign_boss_deal_damage, kills);

    private CampaignRunManager Open(CampaignLevelType type, params CampaignSpawnPositionCsv[] rows)
    {
        // The layout of level 1 is replaced in the loaded tables before the level opens, since it
        // is built from them at that point.
        LoadResourceService.LoadCsv<CampaignConfigData>().spawnMap[1] =
            new CampaignSpawnCsv { levelType = type, spawnData = rows };
        return Game.OpenLevel();
    }
}
