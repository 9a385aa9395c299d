/*
 * Spawns short-lived pooled objects at a position and sets them going: money and shards jump to a
 * target, and numbers show the damage as text. All go through SpawnAt, which may return null, so a
 * missing drop is skipped without stopping the battle.
 */
using static Gameplay.GameplayConstant;

namespace Gameplay;

/// <summary>What flies out of a hit object: coins, gems, shards and damage numbers.</summary>
public static partial class GameplayHelper
{
    private const float SHARD_VOLUME = 0.3f;

    public static void SpawnGold(Vector3 position, Vector3 target, SpawnPosition spawnPosition, bool isJumpZ = false)
    {
        var drop = SpawnAt<MoneyDrop>(GOLD_DROP, position);
        // A jump along Z takes no lane, so spawnPosition is unused in that case.
        if (isJumpZ)
            drop?.JumpZ(target);
        else
            drop?.Jump(target, spawnPosition);
    }

    public static void SpawnGem(Vector3 position, Vector3 target, SpawnPosition spawnPosition) =>
        SpawnAt<MoneyDrop>(GEM_DROP, position)?.Jump(target, spawnPosition);

    public static void SpawnMine(Vector3 position, Vector3 target, SpawnPosition spawnPosition)
    {
        // The sound does not depend on the spawn, so it plays even if no shard appears.
        SoundService.Instance.PlaySound(GetSound(), volumeScale: SHARD_VOLUME);
        SpawnAt<MoneyDrop>(MINE_DROP, position)?.Jump(target, spawnPosition);
    }

    public static void ShowTextDamage(BigNumber damage, Vector3 position, bool isFromBall = false) =>
        SpawnAt<TextInGame>(isFromBall ? TEXT_DAMAGE_BALL : TEXT_DAMAGE, position)
            ?.InitData(damage.GetValueTextInNormal(), position, isCrit: false);

    public static void ShowTextCrit(BigNumber damageCrit, Vector3 position, bool isFromBall = false) =>
        SpawnAt<TextInGame>(isFromBall ? TEXT_CRIT_BALL : TEXT_CRIT, position)
            ?.InitData(damageCrit.GetValueTextInNormal(), position, isCrit: true);

    /// <summary>An object whose template lacks the behaviour goes straight back to its pool.</summary>
    private static T? SpawnAt<T>(string key, Vector3 position) where T : Behaviour
    {
        // Nothing came from the pool, so there is nothing to give back.
        if (SpawnAt(key, position) is not { } spawned)
            return null;
        var behaviour = spawned.Get<T>();
        // Without its behaviour the object would have nothing to start it here, and the caller,
        // who gets null, could not return it.
        if (behaviour is null)
            PoolService.Instance.DeSpawn(spawned);
        return behaviour;
    }
}
