namespace Character;

/// <summary>The side of a unit, and the target of an effect.</summary>
public enum CharacterType
{
    hero = 0,
    enemy = 1,
    other = 2,
}
