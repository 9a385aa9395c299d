/*
 * Fills an area 9 wide and 18 long with up to extraValue creeps by rolling random positions and
 * rejecting those whose rounded cell is taken. The creeps come from the pool and receive the
 * spawner's own layout row.
 */
namespace Gameplay;

/// <summary>Scatters its creeps over an area around it, no two in one cell.</summary>
public sealed class CreepSpawn : GameplayObjectBase
{
    public const string CREEP_KEY = "creep";

    private const float _gridStep = 1;
    private const int MOST_TRIES = 10000;

    /// <summary>Across the track and along it.</summary>
    private static readonly Vector2 _areaSize = new(9, 18);

    private readonly HashSet<Vector2> usedPositions = [];

    public override void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        base.InitData(spawnData, leftX, rightX);
        usedPositions.Clear();
        var half = _areaSize / 2;
        var centre = Transform.Position;
        // A left spawner shifts the area by +4.5, so it begins at the spawner's X and reaches 9 to
        // the right.
        centre.X += spawnData.spawnPosition switch { SpawnPosition.left => half.X, SpawnPosition.right => -half.X, _ => 0 };

        // The area holds only about 190 cells, so a larger extraValue would never be met without
        // the limit on tries.
        for (var tries = 0; tries < MOST_TRIES && usedPositions.Count < spawnData.extraValue; tries++)
        {
            var position = centre + new Vector3(Rng.Range(-half.X, half.X), 0, Rng.Range(-half.Y, half.Y));
            if (!usedPositions.Add(Vector2.Round(new Vector2(position.X, position.Z) / _gridStep)))
                continue;
            var creep = PoolService.Instance.Spawn(CREEP_KEY)?.Require<Creep>();
            creep?.Transform.Position = position;
            creep?.InitData(spawnData, leftX, rightX);
        }
    }
}
