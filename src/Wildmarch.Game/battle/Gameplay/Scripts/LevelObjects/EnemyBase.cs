using Character;

namespace Gameplay;

/// <summary>An animated enemy in the skin of the current age, which stops coming closer once it is near the group.</summary>
public abstract class EnemyBase : GameplayObjectBase
{
    public required SkeletonVisual spine;
    public required string idleAnim, moveAnim, dieAnim;

    protected bool _isDead;
    protected bool _isNearCharacter;
    protected CharacterGroup? _characterTarget;

    public bool IsDead => _isDead;

    public override void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        base.InitData(spawnData, leftX, rightX);
        spine.Skeleton.SetSkin(GameplayHelper.GetMapTypeOfCharacter(Progress.FullLevel).ToString());
        _characterTarget = Group;
        _isDead = _isNearCharacter = false;
        Loop(idleAnim);
    }

    protected override void OnGameplayFinish()
    {
        base.OnGameplayFinish();
        if (!_isDead)
            Loop(idleAnim);
    }

    protected override void MoveZ(float zTarget, float dt)
    {
        if (!_isNearCharacter && !_isDead)
            base.MoveZ(zTarget, dt);
    }

    protected void Loop(string animation) => spine.Skeleton.Play(CharacterConstant.ANIM_TRACK_INDEX, animation, true);

    /// <summary>Plays the death and then returns the enemy to its pool.</summary>
    protected void Die()
    {
        _isDead = true;
        StopSway();
        spine.Skeleton.Play(CharacterConstant.ANIM_TRACK_INDEX, dieAnim, false).Completed += Remove;
    }
}
