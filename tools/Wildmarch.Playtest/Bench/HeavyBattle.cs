using Character;
using Effect;
using Gameplay;
using Wildmarch.Content;

namespace Wildmarch.Playtest;

/// <summary>
/// The busiest battle there is, kept going for as long as it is measured: a full group at top attack speed and the ball fire
/// through two bullet multipliers at sixty creeps and a boss, under the screen of a run.
/// </summary>
public sealed class HeavyBattle
{
    /// <summary>With two more bullets at each multiplier, one shot becomes up to nine.</summary>
    public const int UsualExtraBullets = 2;

    private const int Creeps = 60;
    private const float BossZ = 24;

    private readonly GameDriver _game;
    private readonly List<Creep> _creeps = [];

    public HeavyBattle(GameDriver game, int extraBullets = UsualExtraBullets)
    {
        _game = game;
        var track = StagedTrack.Open(game, MapType.grass, GameplayMode.campaign_special_2);
        var topSpeed = new EffectData(
            EffectType.stat_change, 10, CalculationType.add, effectTargetId: (int)StatType.attack_speed);
        foreach (var fighter in track.AddFighters(GroupTemplate.SlotCount, CharacterConstant.CHARACTER_LEVEL_MAX))
        {
            fighter.CharacterEffectBridge.ActiveEffect(topSpeed);
            fighter.SetImmortal(true);
            track.aliveAllies[fighter.InstanceId] = fighter;
        }

        var ball = GameplayHelper.SpawnBallGamePlay();
        ball.InitData(ballId: 1);
        ball.Transform.Position = new Vector3(2, 1.6f, 0.5f);

        track.Place<ProjectileMultiplyObj>(GameplayObject.projectile_multiply, z: 5, value: extraBullets);
        track.Place<ProjectileMultiplyObj>(GameplayObject.projectile_multiply, z: 14, value: extraBullets);
        track.Place<Boss>(GameplayObject.boss, BossZ, health: 1e9f).CanMove = false;

        // Only a creep that has heard of the start moves, so the dying and their replacements are all made beforehand.
        var reserve = Enumerable.Range(0, 3 * Creeps).Select(_ => SpawnCreep()).ToList();
        reserve.ForEach(creep => PoolService.Instance.DeSpawn(creep.Object));
        LayerManager.Find<ScreenLayer>(UIConstant.Screens)!.SetActive(true);
        UIService.OpenScreen(ScreenType.screen_campaign);
        track.Start();
    }

    /// <summary>Plays the battle for a time, and gives the cost of its frames.</summary>
    public FrameCosts Play(float seconds, Action frame)
    {
        var costs = new FrameCosts();
        for (var played = 0f; played < seconds; played += GameDriver.FrameTime)
        {
            _creeps.RemoveAll(creep => creep.IsDead);
            while (_creeps.Count < Creeps)
                _creeps.Add(SpawnCreep());
            costs.Add(frame);
        }

        return costs;
    }

    /// <summary>Plays the battle with its update and its draw list.</summary>
    public FrameCosts Play(float seconds, DrawList list) => Play(seconds, () =>
    {
        _game.Step();
        BenchScreen.Rasterise(_game.Draw(list));
    });

    private static Creep SpawnCreep()
    {
        var creep = PoolService.Instance.Spawn(CreepSpawn.CREEP_KEY)!.Require<Creep>();
        creep.Transform.Position = new Vector3(Rng.Range(-6f, 6f), 0, BossZ + Rng.Range(0f, 18f));
        creep.InitData(default, -StagedTrack.LaneX, StagedTrack.LaneX);
        return creep;
    }
}
