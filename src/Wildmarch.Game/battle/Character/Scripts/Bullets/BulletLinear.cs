/*
 * Spawns its copies through SpawnBullet and marks its damage texts as not the ball's.
 */
namespace Character;

/// <summary>A fighter's shot.</summary>
public class BulletLinear : StraightBullet
{
    protected override Bullet SpawnCopy() => PoolService.Instance.SpawnBullet(this);

    protected override void ShowDamageText() => ShowDamageText(isFromBall: false);
}
