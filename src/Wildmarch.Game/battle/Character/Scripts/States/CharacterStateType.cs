namespace Character;

/// <summary>The states of a fighter.</summary>
public enum CharacterStateType
{
    attack = 0,
    die = 1,
    idle = 2,
    run = 3,
}
