/*
 * Each physics step turns the fighter's status into wishes for its state controller: inactive
 * clears movement and attack, active walks along +Z and raises the attack flag whenever the reload
 * timer runs out.
 */
namespace Character;

/// <summary>A campaign fighter: it marches and attacks at its attack speed.</summary>
public sealed class AllyCampaignBehaviour : CharacterBehaviour
{
    // Keeps the fighters of a group from firing in unison.
    private const float RELOAD_SPREAD = 0.15f;

    private float _attackTimer;

    public override void OnBridgeEnable() => ChangeCharacterStatus(CharacterStatus.inactive);

    public override void InitData() { }

    public override void OnGameplayStart() => ChangeCharacterStatus(CharacterStatus.active);

    public override void OnGameplayEnd() => ChangeCharacterStatus(CharacterStatus.inactive);

    public void ChangeCharacterStatus(CharacterStatus status) => CharacterStatus = status;

    protected override void OnPhysicsStep()
    {
        ref var actions = ref Actions;
        if (CharacterStatus == CharacterStatus.inactive)
        {
            actions.movement.Reset();
            actions.attack.value = false;
            return;
        }

        actions.movement.value = Vector3.UnitZ;
        // Time counts down only while active, and the timer starts at 0, so the first active step
        // attacks at once.
        _attackTimer -= GameTime.Delta;
        if (_attackTimer > 0)
            return;

        // An attack speed of 2 gives a reload of 0.5 seconds, which the spread turns into 0.35 to
        // 0.65.
        var reload = 1 / characterBridge.CharacterStatsBridge.GetCurrentStatWithNormalValue(StatType.attack_speed);
        _attackTimer = reload + Rng.Range(-RELOAD_SPREAD, RELOAD_SPREAD);
        actions.attack.value = true;
    }
}
