namespace Character;

/// <summary>One hit on its way to a target.</summary>
public struct DamageTransfer(
    BigNumber damage, bool isCritical, CharacterBridge? sourceDamage = null, Action<DamageTransfer>? onDealDamageAction = null)
{
    /// <summary>The unit that deals the damage; none for a hazard.</summary>
    public CharacterBridge? sourceDamage = sourceDamage;

    public BigNumber damage = damage;
    public bool isCritical = isCritical;

    /// <summary>Called when a fighter accepts the hit.</summary>
    public Action<DamageTransfer>? OnDealDamageAction = onDealDamageAction;

    public DamageTransfer(DamageTransfer damageTransfer) : this(BigNumber.Zero, false) => this = damageTransfer;

    /// <summary>A shot of a fighter, with its critical roll.</summary>
    public DamageTransfer(CharacterBridge sourceDamage, Action<DamageTransfer>? onDealDamageAction = null)
        : this(BigNumber.Zero, false, sourceDamage, onDealDamageAction) =>
        (isCritical, damage) = sourceDamage.CharacterStatsBridge.GetFinalDamage();

    public readonly void InvokeDealDamageAction() => OnDealDamageAction?.Invoke(this);
}
