using Effect;
using Gameplay;

namespace Dungeon;

/// <summary>A number gate with its operation, or the finish line with its target.</summary>
public sealed class DungeonGemGameplayObjectSpawnCsv
{
    public CalculationType calculationType;
    public int value;
    public GameplayObjectSpawnCsv spawnData;
}
