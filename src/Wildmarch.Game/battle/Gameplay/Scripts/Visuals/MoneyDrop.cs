namespace Gameplay;

/// <summary>A coin, gem or shard that jumps out of an object, lies for a moment and shrinks away.</summary>
public sealed class MoneyDrop : Behaviour
{
    private const float RANDOM_GAP_X = 6;
    private const float RANDOM_GAP_Z = 3;

    /// <summary>How far a drop from a side lane may land toward its own edge of the track.</summary>
    private const float GapToEdge = 2;

    private const float JumpHeight = 3;
    private const float JumpSeconds = 0.5f;
    private const float RestSeconds = 0.5f;
    private const float ShrinkSeconds = 1;

    // Made once, as drops come in showers.
    private readonly Action _rest;
    private readonly Action _shrink;
    private readonly Action _leave;
    private Tween _step;

    public MoneyDrop()
    {
        _leave = () => PoolService.Instance.DeSpawn(Object);
        _shrink = () => _step = Transform.TweenScale(0, ShrinkSeconds).OnComplete(_leave);
        _rest = () => _step = Tween.DelayedCall(this, RestSeconds, _shrink);
    }

    public void Jump(Vector3 target, SpawnPosition spawnPosition)
    {
        target.X += spawnPosition switch
        {
            SpawnPosition.middle => Rng.Range(-RANDOM_GAP_X, RANDOM_GAP_X),
            SpawnPosition.left => Rng.Range(-GapToEdge, RANDOM_GAP_X),
            SpawnPosition.right => Rng.Range(-RANDOM_GAP_X, GapToEdge),
            _ => 0,
        };
        JumpZ(target);
    }

    /// <summary>Jumps without straying sideways.</summary>
    public void JumpZ(Vector3 target)
    {
        Transform.LocalScale = Vector3.One;
        target.Z += Rng.Range(-RANDOM_GAP_Z, RANDOM_GAP_Z);
        _step.Kill();
        _step = Transform.TweenJump(target, JumpHeight, jumps: 1, JumpSeconds).SetEase(Ease.Linear).OnComplete(_rest);
    }

    protected override void OnDisable() => _step.Kill();
}
