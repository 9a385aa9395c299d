using Dungeon;
using Effect;

namespace Wildmarch.Playtest;

/// <summary>Finds the best path through the gem-dungeon level being played, or the worst.</summary>
public sealed class DungeonReader
{
    private readonly Queue<(float Z, float X)> _path = [];
    private readonly Transform _runner;

    public DungeonReader(ManagerModeDungeonGem run, bool choosesWorst = false)
    {
        _runner = run.characterGroup.Transform;
        var level = LoadResourceService.LoadCsv<DungeonConfigData>()
            .GetGemDungeonConfig(PlayerService.DungeonService.GetLevelSelected(DungeonType.gem_dungeon));
        var number = level.startValue;
        foreach (var row in level.spawnData)
        {
            // Every operation keeps the order of numbers, so the best gate of each row makes the best path.
            var gate = row.spawnObjects.MaxBy(gate => Apply(gate, number) * (choosesWorst ? -1 : 1))!;
            number = Apply(gate, number);
            _path.Enqueue(
                (row.spawnId * DungeonConstant.GAP_PER_OBJECT, run.GetLane(gate.spawnData.spawnPosition)?.Position.X ?? 0));
        }
    }

    public static int Apply(DungeonGemGameplayObjectSpawnCsv gate, int number) => gate.calculationType switch
    {
        CalculationType.sub => number - gate.value,
        CalculationType.multiply => number * gate.value,
        CalculationType.divide => number / gate.value,
        _ => number + gate.value,
    };

    /// <summary>Where across the track the runner should be.</summary>
    public float ChooseX()
    {
        if (_path.Count > 1 && _runner.Position.Z > _path.Peek().Z + 1)
            _path.Dequeue();
        return _path.Peek().X;
    }
}
