/*
 * Keeps a stat change as damage, either a penalty still to be shot away or a bonus gathered so
 * far. InitData sets both amounts from the sign of the spawn value, TakeDamage moves them, and
 * Interact turns the current one into an effect and removes the gate. Subclasses name the stat and
 * convert hits into a share.
 */
using Character;
using Effect;

namespace Gameplay;

/// <summary>A gate that changes one stat of the group. Shots wear its penalty down and then grow its bonus.</summary>
public abstract class StatGateBase : GameplayObjectBase, IDamageable, IInteractable
{
    public required WorldLabel valueTxt;
    public required WorldLabel nameTxt;
    public required SceneObject positiveArt;
    public required SceneObject negativeArt;

    private BigNumber _minusTotalDamage;
    private BigNumber _totalDamageTake;
    private BigNumber _damageMilestone;

    protected abstract StatType Stat { get; }

    private bool IsMinus => _minusTotalDamage.IsGreaterThanZero();
    private BigNumber Amount => IsMinus ? _minusTotalDamage : _totalDamageTake;

    public override void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        base.InitData(spawnData, leftX, rightX);
        nameTxt.Text = LocalizeService.GetLocalizedString(Stat.ToString());
        // The attack at spawn is the unit for the whole life of the gate; Apply divides by the
        // same figure to get hits back.
        _damageMilestone = FighterAttack;
        // At most one amount starts above zero: with an attack of 10, an extraValue of -3 gives a
        // penalty of 30 and a bonus of 0.
        _minusTotalDamage = _damageMilestone * Math.Max(0, -spawnData.extraValue);
        _totalDamageTake = _damageMilestone * Math.Max(0, spawnData.extraValue);
        ShowAmount();
    }

    public bool TakeDamage(DamageTransfer damageTransfer)
    {
        PlayImpactSound();
        if (damageTransfer.sourceDamage is null || OnTakeDamageUpdateLockNumber())
            return true;

        // Big numbers stop at zero, so only what the penalty has not swallowed is gathered.
        _totalDamageTake += damageTransfer.damage - _minusTotalDamage;
        // This must follow the line above, which needs the old penalty: a hit of 50 on a penalty
        // of 30 gathers 20 and leaves no penalty.
        _minusTotalDamage -= damageTransfer.damage;
        ShowAmount();
        Punch();
        return true;
    }

    public void Interact(CharacterBridge characterBridge)
    {
        if (PushBackFromLock())
            return;
        // A gate still locked at this point goes up in smoke and changes no stat.
        if (IsOnLock())
            GameplayHelper.SpawnSmokeVfx(EffectPosition);
        else
            Apply();
        Remove();
    }

    /// <summary>The share by which the stat changes for so many hits.</summary>
    protected abstract float ValueOf(EffectObjConfigCsv config, float hits);

    private void Apply()
    {
        var config = LoadResourceService.LoadCsv<GameplayConfigData>().GetEffectObjConfig(Progress.FullLevel);
        var value = ValueOf(config, Amount / _damageMilestone);
        var calculation = IsMinus ? CalculationType.multiply_sub : CalculationType.multiply_add;
        this.Pub(MessageId.gameplay_effect_get,
            new EffectData(EffectType.stat_change, value, calculation, effectTargetId: (int)Stat));
        GameplayHelper.SpawnEffectObjVfx(EffectPosition);
        PlaySound(SoundType.sound_buff);
    }

    private void ShowAmount()
    {
        valueTxt.Text = (IsMinus ? "-" : "+") + Amount.GetValueTextInNormal();
        negativeArt.SetActive(IsMinus);
        positiveArt.SetActive(!IsMinus);
    }
}
