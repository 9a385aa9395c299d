namespace Gameplay;

/// <summary>A supply on a stack of planks, which break from the top as it is shot.</summary>
public abstract class WoodSupplyObjBase : SupplyObjBase
{
    private const float CONVEYOR_SPEED = 12;
    private const float PLANK_HEIGHT = 2.5f;
    private const float HOLDER_ABOVE_PLANK = 1.77f;

    /// <summary>The health, in fighter attacks, from which the stack has a first, a second and a third plank.</summary>
    private static readonly float[] _woodHealth = [0, 100, 300];

    public required Template wood;

    /// <summary>From the bottom up; a plank breaks when the health falls below its threshold.</summary>
    private readonly List<(BigNumber Threshold, SceneObject Plank)> _woodsWithHealth = [];

    protected override SoundType ImpactSound => SoundType.sound_impact;

    /// <summary>The part that sits on top of the planks.</summary>
    protected abstract Transform Holder { get; }

    public override void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        base.InitData(spawnData, leftX, rightX);
        BreakAllPlanks();
        var count = _woodHealth.Count(threshold => threshold <= spawnData.extraValue2);
        for (var i = 0; i < count; i++)
        {
            var plank = wood.Create(Transform);
            plank.Transform.LocalPosition = Vector3.UnitY * (i * PLANK_HEIGHT);
            _woodsWithHealth.Add((_health / count * i, plank));
        }

        PutHolderOn(count);
    }

    protected override float GetVerticalMoveSpeed() => CONVEYOR_SPEED;

    protected override void OnDamaged()
    {
        while (_woodsWithHealth.Count > 0 && _woodsWithHealth[^1].Threshold > _health)
            BreakTopPlank();
        PutHolderOn(_woodsWithHealth.Count);
    }

    protected override void Open()
    {
        BreakAllPlanks();
        PutHolderOn(1);
        base.Open();
    }

    private void BreakAllPlanks()
    {
        while (_woodsWithHealth.Count > 0)
            BreakTopPlank();
    }

    private void BreakTopPlank()
    {
        _woodsWithHealth[^1].Plank.Destroy();
        _woodsWithHealth.RemoveAt(_woodsWithHealth.Count - 1);
    }

    private void PutHolderOn(int planks) =>
        Holder.LocalPosition = Holder.LocalPosition with { Y = (planks - 1) * PLANK_HEIGHT + HOLDER_ABOVE_PLANK };
}
