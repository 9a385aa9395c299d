/*
 * Plays the death animation and despawns the fighter when it completes, or at once when there is
 * no track to wait for. It queues no successor, so the fighter stays here until something else
 * changes the state.
 */
using Gameplay;

namespace Character;

/// <summary>The fighter falls, and goes back to its pool when the animation is over.</summary>
public sealed class DieState : CharacterState
{
    private TrackEntry? _trackEntry;

    public override CharacterStateType CharacterStateType => CharacterStateType.die;

    public override void EnterBehaviour(float dt, CharacterState? fromState)
    {
        _trackEntry = characterBridge.CharacterSpineBridge.PlayDie();
        SoundService.Instance.PlaySound(GameplayHelper.EitherSound(SoundType.sound_die_1, SoundType.sound_die));
        if (_trackEntry is null)
            characterBridge.DeSpawnCharacter();
        else
            _trackEntry.Completed += OnDieComplete;
    }

    /// <summary>
    /// Keeps a late completion from despawning a fighter that has left this state. The entry is
    /// null if no animation was started.
    /// </summary>
    public override void ExitBehaviour(float dt, CharacterState? toState) => _trackEntry?.Completed -= OnDieComplete;

    private void OnDieComplete() => characterBridge.DeSpawnCharacter();
}
