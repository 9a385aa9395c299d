namespace Gameplay;

/// <summary>The lane of a level object.</summary>
public enum SpawnPosition
{
    middle = 0,
    left = 1,
    right = 2,
}
