/*
 * Holds a reward behind health that shots wear down. InitData closes the supply, TakeDamage lowers
 * the health, and the hit that empties it calls Open, which starts a jump to the group. The end of
 * the jump and a fighter's touch both lead to Trigger, which gives the reward once and removes the
 * object. Subclasses supply the reward and may add to the opening.
 */
using Character;
using Effect;

namespace Gameplay;

/// <summary>A reward that must be shot open; it then jumps to the group. Walking into a closed one loses it.</summary>
public abstract class SupplyObjBase : GameplayObjectBase, IDamageable, IInteractable
{
    private const float JUMP_HEIGHT = 4;
    private const float JUMP_SECONDS = 0.5f;

    public required WorldLabel healthTxt;
    public required WorldLabel numberTxt;

    protected BigNumber _health;

    private bool _trigger;
    private Tween _jump;

    protected virtual SoundType ImpactSound => GameplayHelper.GetSound();

    private bool IsClosed => _health.IsGreaterThanZero();

    public override void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        base.InitData(spawnData, leftX, rightX);
        _trigger = false;
        ShowReward();
        // Health is counted in fighter attacks: an attack of 10 and an extraValue2 of 6 give 60.
        // At 0 the supply starts open, so a touch gives the reward without a shot.
        _health = FighterAttack * spawnData.extraValue2;
        ShowHealth();
    }

    public bool TakeDamage(DamageTransfer damageTransfer)
    {
        PlaySound(ImpactSound, ObjectVolume.QUIET);
        // An opened supply refuses further hits, so Open cannot start a second jump.
        if (damageTransfer.sourceDamage is null || !IsClosed)
            return false;

        _health -= damageTransfer.damage;
        ShowHealth();
        Punch();
        if (IsClosed)
            OnDamaged();
        else
            Open();
        return true;
    }

    public void Interact(CharacterBridge characterBridge)
    {
        if (!IsClosed)
        {
            Trigger();
            return;
        }

        GameplayHelper.SpawnSmokeVfx(Transform.Position);
        Remove();
    }

    protected abstract void ShowReward();

    protected abstract void GiveReward();

    /// <summary>After a hit that has left the supply closed.</summary>
    protected virtual void OnDamaged() { }

    protected virtual void Open()
    {
        StopSway();
        // The target is the group's position at this moment; without a group the supply jumps on
        // the spot and still triggers.
        _jump = Transform.TweenJump((Group?.Transform ?? Transform).Position, JUMP_HEIGHT, 1, JUMP_SECONDS)
            .SetEase(Ease.InQuad).OnComplete(Trigger);
    }

    protected override void MoveZ(float zTarget, float dt)
    {
        // Once open, the jump alone moves the supply, and the usual advance would pull against it.
        if (IsClosed)
            base.MoveZ(zTarget, dt);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _jump.Kill();
    }

    protected void ShowFighters(CharacterBridge character)
    {
        numberTxt.Text = $"+{SpawnData.extraValue:G7}";
        character.InitData(Progress.FullLevel, Progress.GetCharacterLevel(), false);
        character.SetImmortal(true);
    }

    protected void GiveFighters() =>
        this.Pub(MessageId.clone_holder_spawn, new CloneHolderMessage((int)SpawnData.extraValue, Progress.GetCharacterLevel()));

    /// <summary>
    /// The value is a share, so 0.15 shows as +15%; seven digits hide the rounding noise of the
    /// float.
    /// </summary>
    protected void ShowAttackBonus() => numberTxt.Text = $"+{SpawnData.extraValue * 100:G7}%";

    protected void GiveAttackBonus() => this.Pub(
        MessageId.gameplay_effect_get,
        new EffectData(EffectType.stat_change, SpawnData.extraValue, CalculationType.multiply_add,
            effectTargetId: (int)StatType.attack));

    private void ShowHealth() => healthTxt.Text = IsClosed ? _health.GetValueTextInNormal() : "";

    private void Trigger()
    {
        // A fighter can touch the supply in mid-jump, so whichever caller comes second must find
        // the reward already given.
        if (_trigger)
            return;
        _trigger = true;
        GiveReward();
        Remove();
    }
}
