/*
 * Takes its health and gold from a WallMessage, loses health to shots, and pays out and disappears
 * when none is left. A fighter who runs into it is hurt, while the wall itself stays standing.
 */
using Character;

namespace Gameplay;

/// <summary>Blocks a lane until it is shot down, and hurts every fighter that runs into it.</summary>
public sealed class Wall : GameplayObjectBase, IDamageable, IInteractable
{
    public required WorldLabel healthTxt;
    public required WorldSprite spriteRenderer;

    private BigNumber _health;
    private BigNumber _goldAdd;

    /// <summary>
    /// This has to run before the first shot, as it alone sets the health and the gold.
    /// </summary>
    public void InitData(WallMessage message)
    {
        (_health, _goldAdd) = (message.health, message.goldAdd);
        spriteRenderer.Sprite = LoadIconService.LoadGameplayObjectSprite(nameof(GameplayObject.wall), message.mapType);
        healthTxt.Text = _health.GetValueTextInNormal();
    }

    public bool TakeDamage(DamageTransfer damageTransfer)
    {
        // Every hit counts here, including one without source damage.
        PlayImpactSound();
        _health -= damageTransfer.damage;
        healthTxt.Text = _health.GetValueTextInNormal();
        Punch();
        if (_health.IsGreaterThanZero())
            return true;

        DropGold(_goldAdd);
        Remove();
        PlaySound(SoundType.sound_explosion_1, ObjectVolume.EXPLOSION);
        return true;
    }

    public void Interact(CharacterBridge characterBridge) => characterBridge.CharacterDamageBridge.TakeDamage(Hurt);
}
