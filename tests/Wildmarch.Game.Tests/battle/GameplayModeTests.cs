/*
 * Runs the whole game, not a staged battle, and checks what survives when one scene gives way to
 * another. Open waits for a mode switch and lets its windows settle, after which the tests compare
 * managers, screens and time scale. Two tests play a heavy battle: one leaves it midway and looks
 * for remains in the scene and in memory, the other measures its allocations. The upgrade test
 * stays in the campaign scene and reads a living fighter's stats around a win.
 */
using System.Runtime.CompilerServices;
using Campaign;
using Character;
using Effect;
using Gameplay;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>Switching between the scenes of the modes.</summary>
public sealed class GameplayModeTests : GameTest
{
    [Theory]
    [InlineData(GameplayMode.campaign, ScreenType.screen_main_menu, true, true)]
    [InlineData(GameplayMode.gem_dungeon, ScreenType.screen_dungeon_gem, false, true)]
    [InlineData(GameplayMode.gold_dungeon, ScreenType.screen_main_menu, true, false)]
    [InlineData(GameplayMode.loading, ScreenType.screen_loading, false, false)]
    public void A_switch_replaces_the_scene_and_the_screen_and_leaves_time_running(
        GameplayMode mode, ScreenType screen, bool showsBottomBar, bool hasManager)
    {
        // Taken before the switch, because the static instance may point elsewhere afterwards, and
        // the old manager itself has to be seen destroyed.
        var oldManager = ManagerModeBase.instance!;
        UIService.OpenModal(ModalType.modal_setting);
        Game.Settle();
        List<float> scales = [];
        // Subscribed after the modal has settled, so the list holds just the changes of the
        // switch: time stops at 0 and returns to 1.
        this.Sub(MessageId.time_scale_change, () => scales.Add(GameTime.Scale));

        Open(mode);
        Assert.Equal([0, 1], scales);
        Assert.True(oldManager.IsDestroyed && UIService.IsScreenIsOpening(screen));
        // A mode without a manager must leave none in the scene, so null is expected there rather
        // than a manager of another mode.
        Assert.Equal(hasManager ? mode : null, Scene.Find<ManagerModeBase>()?.GameplayMode);
        Assert.Equal(showsBottomBar, Game.FindWindow<ActivityMainMenu>() is not null);
        // The settings window opened before the switch stays open, except when the switch leads to
        // the loading mode.
        Assert.Equal(mode != GameplayMode.loading, Game.FindWindow<ModalSetting>() is not null);
    }

    [Fact]
    public void Clearing_an_age_takes_the_upgrades_buffs_away_at_once()
    {
        CampaignStage.Buy(CampaignUpgradeType.attack, toLevel: 3);
        CampaignStage.Buy(CampaignUpgradeType.income, toLevel: 2);
        var stats = ManagerModeBase.instance!.aliveAllies.GetAt(0).Value.CharacterStatsBridge;
        var baseAttack = PlayerService.CampaignService.GetStatsLevelOneOfCurrentLevel().GetStat(StatType.attack);
        Assert.Equal(1.1f, stats.GetCurrentStat(StatType.attack) / baseAttack, tolerance: 0.001f);

        // The fighter and its base attack were read before the win, and no scene is opened in
        // between. The ratio can therefore fall from 1.1 to 1 only if the buff is taken off the
        // living fighter.
        PlayerService.CampaignService.OnWinBattle();
        Assert.Equal(1, stats.GetCurrentStat(StatType.attack) / baseAttack, tolerance: 0.001f);
        Assert.Empty(PlayerService.EffectService.GetEffectData(EffectType.gold_drop_change));
    }

    [Fact]
    public void Nothing_of_a_battle_outlives_its_scene()
    {
        var battle = LeaveBattleAtItsHeight();
        // Bullets must be gone after two frames, while money drops are given three seconds.
        Game.Step(2);
        Assert.Empty(Scene.FindAll<Bullet>(includeInactive: true));
        Game.Run(3);
        Assert.Empty(Scene.FindAll<MoneyDrop>(includeInactive: true));

        // The list holds weak references alone, so after the collection a part is alive only if
        // something else in the game still refers to it.
        GC.Collect();
        Assert.DoesNotContain(battle, part => part.IsAlive);
    }

    [Fact]
    public void The_heavy_battle_keeps_to_its_allocation_budget()
    {
        var (battle, list) = (new HeavyBattle(Game), new DrawList());
        // The first six seconds bring the battle up to full load and are not judged; the two after
        // them may allocate at most 8192 bytes on average.
        battle.Play(seconds: 6, list);
        Assert.InRange(battle.Play(seconds: 2, list).MeanBytes, 0, 8 * 1024);
        // Guards the measurement: a battle with few bullets would meet the budget without proving
        // anything.
        Assert.True(Scene.FindAll<Bullet>().Count > 100);
    }

    // Not inlined, so that no local of the test holds on to the battle.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> LeaveBattleAtItsHeight()
    {
        new HeavyBattle(Game).Play(seconds: 3, () => Game.Step());
        var fighter = Scene.FindAll<CharacterBridge>()[0];
        fighter.CharacterStatsBridge.ChangeHealthByPercent(0);
        Scene.Find<Boss>()!.TakeDamage(new DamageTransfer(new BigNumber(UnitType.Z, 1f), false, fighter));

        // Inactive parts are included, so that objects which are switched off are tracked as well.
        // The list must be made before the return to the campaign, while the battle is still the
        // current scene.
        var parts = Scene.Current.GetAllInChildren<Behaviour>(includeInactive: true).ConvertAll(part => new WeakReference(part));
        GameplayController.Instance.ReturnToCampaign();
        return parts;
    }

    private void Open(GameplayMode mode)
    {
        Game.Await(GameplayController.Instance.OpenGameplayMode(mode));
        Game.Step(2);
        Game.Settle();
    }
}
