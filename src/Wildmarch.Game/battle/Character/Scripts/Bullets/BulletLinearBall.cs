namespace Character;

/// <summary>The ball's shot, which has damage texts of its own.</summary>
public sealed class BulletLinearBall : StraightBullet
{
    protected override Bullet SpawnCopy() => PoolService.Instance.Spawn(Object).Require<Bullet>();

    protected override void ShowDamageText() => ShowDamageText(isFromBall: true);
}
