/*
 * Gives tests of level objects a fresh staged track, one fighter and a running record of selected
 * messages. The constructor opens the track, adds the fighter and subscribes before a test places
 * anything, so messages sent during placing are recorded too. Tests then deal damage by Shoot or
 * Fire and read the outcome through Heard and Payloads.
 */
using Character;
using Gameplay;
using Wildmarch.Content;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>An empty track with one fighter, and a record of what the level objects publish.</summary>
public abstract class LevelObjectTest : GameTest
{
    /// <summary>Beyond the range of the fighter's own shots.</summary>
    protected const float Far = 200;

    /// <summary>
    /// Heard knows just these messages, so an empty Heard says nothing about others. A test that
    /// relies on another message must add it here.
    /// </summary>
    private static readonly MessageId[] s_watched =
    [
        MessageId.gold_drop, MessageId.mine_drop, MessageId.mine_despawn, MessageId.tower_die, MessageId.push_back_character,
        MessageId.clone_holder_spawn, MessageId.gameplay_effect_get, MessageId.reach_win_gate, MessageId.reach_finish_line,
        MessageId.campaign_boss_deal_damage, MessageId.dungeon_wall_interact,
    ];

    private readonly List<(MessageId Id, object Payload)> _heard = [];

    protected LevelObjectTest(GameplayMode mode = GameplayMode.campaign)
    {
        Track = StagedTrack.Open(Game, mode: mode);
        Fighter = Track.AddFighters(1)[0];
        foreach (var id in s_watched)
            Track.Sub(id, payload => _heard.Add((id, payload)));
    }

    protected StagedTrack Track { get; }
    protected CharacterBridge Fighter { get; }

    protected IEnumerable<MessageId> Heard => _heard.Select(message => message.Id);

    protected static BigNumber Attack => PlayerService.CampaignService.GetStatsLevelOneOfCurrentLevel().GetStat(StatType.attack);
    protected static BigNumber LevelGold => PlayerService.CampaignService.GetGoldDropOfCurrentLevel();

    /// <summary>
    /// Returns a copy in the order of publishing. The cast throws if a message carries another type
    /// than the test expects.
    /// </summary>
    protected List<T> Payloads<T>(MessageId id) =>
        [.. _heard.Where(message => message.Id == id).Select(message => (T)message.Payload)];

    /// <summary>
    /// Hits the target directly, with no bullet or flight. Damage is given in multiples of the
    /// level-one attack and names the fighter as its source, which bosses require.
    /// </summary>
    protected bool Shoot(IDamageable target, float attacks = 1) =>
        target.TakeDamage(new DamageTransfer(Attack * attacks, false, Fighter));

    /// <summary>Sends one real bullet down the middle of the track.</summary>
    protected Bullet Fire(float range)
    {
        var bullet = PoolService.Instance.SpawnBullet(BulletTemplates.Fighter);
        // Starts one unit above the origin and flies along positive Z. The damage is one attack,
        // the same as a plain Shoot.
        bullet.Transform.Position = Vector3.UnitY;
        bullet.Launch(MapType.fire, 0, new DamageTransfer(Attack, false, Fighter), range, Vector3.UnitZ);
        return bullet;
    }
}
