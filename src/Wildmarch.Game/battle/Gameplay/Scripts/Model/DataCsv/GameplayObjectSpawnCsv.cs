namespace Gameplay;

/// <summary>One object of a level's layout. What the two extra values mean depends on its kind.</summary>
public struct GameplayObjectSpawnCsv
{
    public GameplayObject gameplayObject;
    public SpawnPosition spawnPosition;

    /// <summary>Whether the object sways between its lane and the far edge.</summary>
    public bool moving;

    /// <summary>Shots needed to open the lock; 0 or less means unlocked.</summary>
    public int lockNumber;

    public float extraValue;
    public float extraValue2;
}
