namespace Utils;

/// <summary>Ends its object's showing after <see cref="lifeTime"/> seconds of game time, counted anew at each enabling.</summary>
public abstract class SelfTimer : Behaviour
{
    public required float lifeTime;

    // A deadline instead of a routine: hundreds of effects start each second, and none of them should allocate.
    private double _endsAt;

    protected abstract void OnTimeUp();

    protected override void OnEnable() => _endsAt = GameTime.Now + lifeTime;

    protected override void OnUpdate()
    {
        if (GameTime.Now >= _endsAt)
            OnTimeUp();
    }
}
