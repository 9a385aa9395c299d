/*
 * Plays the run animation for as long as a movement wish lasts.
 */
namespace Character;

/// <summary>The fighter runs; it is the group that carries it along.</summary>
public sealed class MoveState : CharacterState
{
    public override CharacterStateType CharacterStateType => CharacterStateType.run;

    public override void EnterBehaviour(float dt, CharacterState? fromState) => characterBridge.CharacterSpineBridge.PlayRun();

    public override void CheckExitTransition()
    {
        // Stopping goes before attack: without movement, an attack wish is taken up by the idle
        // state on a later step.
        if (IsDead)
            Enqueue(CharacterStateType.die);
        else if (!Actions.movement.Detected)
            Enqueue(CharacterStateType.idle);
        else if (Actions.attack.value)
            Enqueue(CharacterStateType.attack);
    }
}
