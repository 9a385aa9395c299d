namespace Character;

/// <summary>Constants of fighters.</summary>
public static class CharacterConstant
{
    /// <summary>The character whose skeleton stands in for a missing one.</summary>
    public const int DEFAULT_CHARACTER = 101;

    public const int ANIM_TRACK_INDEX = 0;
    public const float ATTACK_SPEED_BASE = 1f;
    public const int CHARACTER_LEVEL_MAX = 5;
}
