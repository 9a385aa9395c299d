namespace Utils;

/// <summary>Returns its object to the pool when its time is up.</summary>
public sealed class DespawnMe : SelfTimer
{
    protected override void OnTimeUp() => PoolService.Instance.DeSpawn(Object);
}
