/*
 * Flies a pooled shot in a straight line and delivers one hit. Launch stores the hit and works out
 * the end point from the current position, so the shot must be placed before it is launched.
 * Physics steps then move it, while damageDetector reports the targets it touches. An accepted hit
 * or the end of the range leads to OnDeSpawnBullet, which gives back the attached effect and then
 * the shot.
 */
using Gameplay;

namespace Character;

/// <summary>Flies along the track until a target accepts its hit or its range is used up.</summary>
public abstract class StraightBullet : Bullet
{
    /// <summary>
    /// Units per second: a physics step of 0.02 seconds moves the shot by 0.6.
    /// </summary>
    public const float FLY_SPEED = 30f;

    public required DamageDetector damageDetector;

    private DamageTransfer _damageTransfer;
    /// <summary>
    /// True once a target has accepted the hit, so a second contact deals no damage. OnEnable
    /// resets it for the next flight.
    /// </summary>
    private bool _isTriggered;
    private bool _canFly = true;
    private MapType _mapType;
    private int _bulletId;
    private SceneObject? _bulletEffect;
    /// <summary>
    /// World Z where the flight ends. Sideways travel does not count towards the range.
    /// </summary>
    private float _zEnd;
    private Vector3 _direction;

    /// <summary>
    /// Compared by squared distance, so a tiny rounding error in the direction still counts as
    /// forward.
    /// </summary>
    private bool IsForward => Vector3.DistanceSquared(_direction, Vector3.UnitZ) < Vector3Action.LEAST_SQUARED_LENGTH;

    public override void Launch(
        MapType mapType, int bulletId, DamageTransfer damageTransfer, float range, Vector3 direction, bool showStartEffect = true)
    {
        (_direction, _mapType, _bulletId) = (direction, mapType, bulletId);
        _bulletEffect = GameplayHelper.SpawnBulletEffect(this, mapType, bulletId);
        _bulletEffect?.Transform.SetParent(Transform);
        _bulletEffect?.Transform.LocalPosition = Vector3.Zero;
        _damageTransfer = damageTransfer;
        if (showStartEffect)
            ShowStartEffect();
        SetActive(true);
        // From Z 10 with a range of 20, a forward shot ends at 30 and a backward one at -10.
        _zEnd = Transform.Position.Z + (IsForward ? range : -range);
    }

    public override Bullet Clone(Vector3 position)
    {
        // Read first: a bullet that has just gone back to its pool is handed out again as its own copy.
        var range = _zEnd - Transform.Position.Z;
        var copy = SpawnCopy();
        copy.Transform.Position = position;
        // With the end at 30 and this bullet at 12, the copy gets a range of 18. It flies towards
        // +Z and repeats no start effect.
        copy.Launch(_mapType, _bulletId, _damageTransfer, range, Vector3.UnitZ, showStartEffect: false);
        return copy;
    }

    protected abstract Bullet SpawnCopy();

    protected abstract void ShowDamageText();

    protected void ShowDamageText(bool isFromBall)
    {
        if (_damageTransfer.isCritical)
            GameplayHelper.ShowTextCrit(_damageTransfer.damage, Transform.Position, isFromBall);
        else
            GameplayHelper.ShowTextDamage(_damageTransfer.damage, Transform.Position, isFromBall);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        damageDetector.OnEnterActionEvent += OnEnterAction;
    }

    protected override void OnEnable() => (_isTriggered, _canFly) = (false, true);

    protected override void OnPhysicsStep()
    {
        if (!_canFly)
            return;
        var position = Transform.Position + _direction * (FLY_SPEED * GameTime.Delta);
        Transform.Position = position;
        if (IsForward ? position.Z < _zEnd : position.Z > _zEnd)
            return;
        // Set before the despawn, so a step that still ran afterwards would neither move the shot
        // nor return it again.
        _canFly = false;
        OnDeSpawnBullet();
    }

    private void OnEnterAction(IDamageable target)
    {
        // The flag is tested first, because TakeDamage is what applies the hit and must not run
        // for a spent shot.
        if (_isTriggered || !target.TakeDamage(_damageTransfer))
            return;
        _isTriggered = true;
        OnContactTarget();
    }

    private void OnContactTarget()
    {
        // Text and impact are placed at the shot's position, so both come before it goes back to
        // the pool.
        ShowDamageText();
        ShowImpact();
        OnDeSpawnBullet();
    }

    private void ShowImpact() =>
        GameplayHelper.SpawnBulletImpactEffect(_mapType, _bulletId)?.Transform.Position = Transform.Position;

    private void ShowStartEffect()
    {
        if (GameplayHelper.SpawnBulletStartEffect(_mapType, _bulletId) is not { } effect)
            return;
        effect.Transform.Position = Transform.Position;
        // Atan2 of X over Z gives the turn away from +Z: 0 degrees for +Z, 90 for +X.
        effect.Transform.LocalAngles = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(_direction.X, _direction.Z)), 0);
    }

    private void OnDeSpawnBullet()
    {
        if (_bulletEffect is { } effect)
        {
            // Forgotten before it is released, so a later despawn of this shot cannot give the
            // same effect back twice.
            _bulletEffect = null;
            effect.Transform.SetParent(null, keepWorldPosition: true);
            if (poolEffect is null)
                effect.Destroy();
            else
                poolEffect.DeSpawn(effect);
        }

        PoolService.Instance.DeSpawnBullet(this);
    }
}
