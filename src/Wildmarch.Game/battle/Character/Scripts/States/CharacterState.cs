/*
 * Gives a state access to its fighter through the bridge, and empty hooks to override. The
 * controller calls CheckExitTransition first, then ExitBehaviour and EnterBehaviour on a change,
 * and last the three update hooks. SetCharacterBridge must come before any of this, since
 * characterBridge throws without it.
 */
namespace Character;

/// <summary>One state of a fighter's state machine.</summary>
public abstract class CharacterState : Behaviour
{
    private CharacterBridge? _characterBridge;

    public abstract CharacterStateType CharacterStateType { get; }

    protected CharacterBridge characterBridge =>
        _characterBridge ?? throw new InvalidOperationException($"'{Object}' is not registered with a fighter.");

    protected CharacterStateController characterStateController => characterBridge.CharacterStateController;

    protected bool IsDead => characterBridge.CharacterStatsBridge.IsDead();

    /// <summary>
    /// Returned by reference because CharacterActions is a struct: a state that clears a wish must
    /// change the controller's field and not a copy.
    /// </summary>
    protected ref CharacterActions Actions => ref characterStateController.characterActions;

    public virtual void SetCharacterBridge(CharacterBridge bridge) => _characterBridge = bridge;

    public virtual void EnterBehaviour(float dt, CharacterState? fromState) { }

    public virtual void PreUpdateBehaviour(float dt) { }

    public virtual void UpdateBehaviour(float dt) { }

    public virtual void PostUpdateBehaviour(float dt) { }

    public virtual void ExitBehaviour(float dt, CharacterState? toState) { }

    /// <summary>Queues the states that this one would like to hand over to.</summary>
    public virtual void CheckExitTransition() { }

    /// <summary>
    /// On false the controller drops this candidate and tries the next one in the queue.
    /// </summary>
    public virtual bool CheckEnterTransition(CharacterState fromState) => true;

    protected void Enqueue(CharacterStateType stateType) => characterStateController.EnqueueTransition(stateType);
}
