/*
 * Takes a hit through TakeDamage, which refuses it, absorbs it or applies it. An applied hit
 * raises the before event, lowers the health, raises the taken event and last calls back through
 * the transfer. The result tells the caller whether the hit counted, not whether health was lost.
 */
namespace Character;

/// <summary>A fighter's damage intake.</summary>
public class CharacterDamageBridge : CharacterPart, IDamageable
{
    public bool isImmortal;

    public event Action<DamageTransfer>? OnBeforeTakeDamageAction;

    public event Action<DamageTransfer>? OnTakenDamageAction;

    /// <summary>
    /// Loading the data again ends immortality, so it has to be set after InitData.
    /// </summary>
    public override void InitData() => isImmortal = false;

    public void SetImmortal(bool immortal) => isImmortal = immortal;

    public virtual bool TakeDamage(DamageTransfer damageTransfer)
    {
        // An exception from a listener is logged and reported as false, though the health may
        // already have changed by then.
        try
        {
            if (!CheckCanDealDamage(damageTransfer.sourceDamage) || characterBridge.CharacterStatsBridge.IsDead())
                return false;
            // An immortal fighter still reports a hit, but loses no health and raises no event.
            if (isImmortal)
                return true;
            ProcessTakeDamage(damageTransfer);
            // Listeners run after the health change, so they also hear of the hit that kills.
            TriggerEventOnTakeDamageAction(damageTransfer);
            TriggerDealDamageAction(damageTransfer);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("[ERROR] " + exception.Message, exception);
            return false;
        }
    }

    protected virtual void ProcessTakeDamage(DamageTransfer damageTransfer)
    {
        TriggerEventBeforeTakeDamage(damageTransfer);
        characterBridge.CharacterStatsBridge.ChangeHealth(false, damageTransfer.damage);
    }

    protected virtual void TriggerEventBeforeTakeDamage(DamageTransfer damageTransfer) =>
        OnBeforeTakeDamageAction?.Invoke(damageTransfer);

    protected virtual void TriggerEventOnTakeDamageAction(DamageTransfer damageTransfer) =>
        OnTakenDamageAction?.Invoke(damageTransfer);

    protected virtual void TriggerDealDamageAction(DamageTransfer damageTransfer) => damageTransfer.InvokeDealDamageAction();

    /// <summary>Hazards have no source and hurt everyone; a unit's shot hurts only the opposite side.</summary>
    private bool CheckCanDealDamage(CharacterBridge? source) => source is null || characterBridge.CharacterType switch
    {
        CharacterType.hero => source.CharacterType == CharacterType.enemy,
        CharacterType.enemy => source.CharacterType != CharacterType.enemy,
        _ => false,
    };
}
