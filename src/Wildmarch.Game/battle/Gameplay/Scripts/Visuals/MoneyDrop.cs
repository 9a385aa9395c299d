namespace Gameplay;

/// <summary>A coin, gem or shard that jumps out of an object, lies for a moment and shrinks away.</summary>
public sealed class MoneyDrop : Behaviour
{
    private const float RANDOM_GAP_X = 6;
    private const float RANDOM_GAP_Z = 3;

    /// <summary>How far a drop from a side lane may land toward its own edge of the track.</summary>
    private const float GAP_TO_EDGE = 2;

    private const float JUMP_HEIGHT = 3;
    private const float JUMP_SECONDS = 0.5f;
    private const float REST_SECONDS = 0.5f;
    private const float SHRINK_SECONDS = 1;

    // Made once, as drops come in showers.
    private readonly Action _rest;
    private readonly Action _shrink;
    private readonly Action _leave;
    private Tween _step;

    public MoneyDrop()
    {
        _leave = () => PoolService.Instance.DeSpawn(Object);
        _shrink = () => _step = Transform.TweenScale(0, SHRINK_SECONDS).OnComplete(_leave);
        _rest = () => _step = Tween.DelayedCall(this, REST_SECONDS, _shrink);
    }

    public void Jump(Vector3 target, SpawnPosition spawnPosition)
    {
        target.X += spawnPosition switch
        {
            SpawnPosition.middle => Rng.Range(-RANDOM_GAP_X, RANDOM_GAP_X),
            SpawnPosition.left => Rng.Range(-GAP_TO_EDGE, RANDOM_GAP_X),
            SpawnPosition.right => Rng.Range(-RANDOM_GAP_X, GAP_TO_EDGE),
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
        _step = Transform.TweenJump(target, JUMP_HEIGHT, jumps: 1, JUMP_SECONDS).SetEase(Ease.Linear).OnComplete(_rest);
    }

    protected override void OnDisable() => _step.Kill();
}
