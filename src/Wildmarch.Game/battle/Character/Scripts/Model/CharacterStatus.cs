namespace Character;

/// <summary>Whether a fighter's behaviour takes part in the run yet.</summary>
public enum CharacterStatus
{
    inactive = 0,
    active = 1,
}
