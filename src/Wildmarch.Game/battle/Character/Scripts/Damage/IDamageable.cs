namespace Character;

/// <summary>Whatever a bullet or a hazard can hit.</summary>
public interface IDamageable
{
    /// <summary>True when the hit is accepted; a refused bullet flies on.</summary>
    bool TakeDamage(DamageTransfer damageTransfer);
}
