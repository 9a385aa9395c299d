using Gameplay;

namespace Campaign;

/// <summary>The objects that stand side by side in one row of the track.</summary>
public sealed class CampaignSpawnPositionCsv
{
    /// <summary>The row's position along the track, in rows.</summary>
    public float spawnId;

    public GameplayObjectSpawnCsv[] spawnObjects = [];
}
