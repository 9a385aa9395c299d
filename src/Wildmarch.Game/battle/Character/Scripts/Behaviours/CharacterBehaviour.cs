namespace Character;

/// <summary>The part that decides what a fighter wants to do.</summary>
public abstract class CharacterBehaviour : CharacterPart
{
    public CharacterStatus CharacterStatus { get; protected set; }

    protected ref CharacterActions Actions => ref characterBridge.CharacterStateController.characterActions;

    /// <summary>The run starts, or the fighter joins a running group.</summary>
    public abstract void OnGameplayStart();

    /// <summary>The run ends, or the fighter joins before it has started.</summary>
    public abstract void OnGameplayEnd();
}
