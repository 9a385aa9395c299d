/*
 * Plays the idle animation and waits for death or a wish.
 */
namespace Character;

/// <summary>The fighter stands and faces the player.</summary>
public sealed class IdleState : CharacterState
{
    public override CharacterStateType CharacterStateType => CharacterStateType.idle;

    public override void EnterBehaviour(float dt, CharacterState? fromState) => characterBridge.CharacterSpineBridge.PlayIdle();

    public override void CheckExitTransition()
    {
        // Movement goes before attack: with both wishes set, the fighter runs first and attacks
        // from the run state on a later step.
        if (IsDead)
            Enqueue(CharacterStateType.die);
        else if (Actions.movement.Detected)
            Enqueue(CharacterStateType.run);
        else if (Actions.attack.value)
            Enqueue(CharacterStateType.attack);
    }
}
