/*
 * Gathers the fighter's states by type when the bridge awakes, and InitData puts the machine into
 * its initial state. Each physics step then updates the wishes, lets the current state queue
 * candidates, takes the first acceptable one and runs the update hooks of whichever state is then
 * current. ForceState skips the checks and raises no events by itself.
 */
namespace Character;

/// <summary>A fighter's state machine. It runs on the physics step and changes state at most once in each.</summary>
public sealed class CharacterStateController : CharacterPart
{
    public required CharacterState initialState;
    public CharacterActions characterActions;

    private readonly Dictionary<CharacterStateType, CharacterState> _states = [];
    /// <summary>
    /// First in, first tried: a candidate queued between steps comes before those that the current
    /// state adds.
    /// </summary>
    private readonly Queue<CharacterState> _transitionsQueue = [];

    /// <summary>Raised with the old and the new state, before either is told.</summary>
    public event Action<CharacterState, CharacterState>? OnStateChange;

    /// <summary>Raised with the old and the new state, after the new one has been entered.</summary>
    public event Action<CharacterState, CharacterState>? OnAfterStageChange;

    public CharacterState? CurrentState { get; set; }
    public CharacterState? PreviousState { get; set; }

    public override void OnBridgeAwake() => AddStatesDefault();

    public override void OnBridgeEnable() => characterActions.Reset();

    public override void InitData()
    {
        // Lets the old state clean up, as DieState does by detaching its handler.
        if (CurrentState is { Enabled: true })
            CurrentState.ExitBehaviour(0, null);
        CurrentState = initialState.Enabled ? initialState : null;
        // The initial state is told to exit before it is entered, so its ExitBehaviour must cope
        // with never having been entered. It then gets itself as fromState.
        CurrentState?.ExitBehaviour(0, null);
        CurrentState?.EnterBehaviour(0, CurrentState);
        characterActions.Reset();
        // Sent last, so that subscribers find the initial state already entered. AttackState picks
        // its bullet on this message.
        this.Pub(MessageId.character_state_init_data, characterBridge.InstanceId);
    }

    public CharacterState? GetState(CharacterStateType stateType) => _states.GetValueOrDefault(stateType);

    public CharacterState? GetDefaultState(CharacterStateType stateType) => GetState(stateType);

    public void SetDefaultState(CharacterStateType stateType, CharacterState state) => _states[stateType] = state;

    /// <summary>Queues a candidate for this step; false when no such state is registered.</summary>
    public bool EnqueueTransition(CharacterStateType stateType)
    {
        if (!_states.TryGetValue(stateType, out var state))
            return false;
        _transitionsQueue.Enqueue(state);
        return true;
    }

    /// <summary>Changes state without asking either side.</summary>
    public void ForceState(CharacterState? state)
    {
        if (state is null)
            return;
        (PreviousState, CurrentState) = (CurrentState, state);
        // The properties are already swapped here, so during its exit the old state is
        // PreviousState and the new one is CurrentState.
        PreviousState?.ExitBehaviour(GameTime.Delta, state);
        state.EnterBehaviour(GameTime.Delta, PreviousState);
    }

    protected override void OnPhysicsStep()
    {
        var dt = GameTime.Delta;
        // Comes before the check for a running state, so the wishes' timers advance even without
        // one.
        characterActions.Update(dt);
        if (CurrentState is not { IsRunning: true } state)
            return;

        if (FindTransition(state) is { } next)
        {
            OnStateChange?.Invoke(state, next);
            ForceState(next);
            OnAfterStageChange?.Invoke(state, next);
            // The new state gets its update hooks in the same step in which it was entered.
            state = next;
        }

        state.PreUpdateBehaviour(dt);
        state.UpdateBehaviour(dt);
        state.PostUpdateBehaviour(dt);
    }

    /// <summary>
    /// Gives null when no candidate is acceptable, and the current state then stays. With die and
    /// run queued and die accepted, run is discarded.
    /// </summary>
    private CharacterState? FindTransition(CharacterState from)
    {
        from.CheckExitTransition();
        while (_transitionsQueue.TryDequeue(out var candidate))
        {
            if (!candidate.Enabled || !candidate.CheckEnterTransition(from))
                continue;
            // Without this, leftover candidates could cause a change in a later step, when their
            // reason may be gone.
            _transitionsQueue.Clear();
            return candidate;
        }

        return null;
    }

    private void AddStatesDefault()
    {
        // The first state of a type wins, and only registered states receive the bridge below.
        foreach (var state in Object.GetAllInChildren<CharacterState>())
            _states.TryAdd(state.CharacterStateType, state);
        foreach (var state in _states.Values)
            state.SetCharacterBridge(characterBridge);
    }
}
