using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tweening;

/// <summary>
/// The handle of a tween. A tween goes on while its target is inactive and dies when that is destroyed. Once it has ended, its
/// handle does nothing, as the default handle does. The default easing is <see cref="Ease.OutQuad"/>.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? _state;
    private readonly int _version;

    private Tween(TweenState state) => (_state, _version) = (state, state.Version);

    public bool IsActive => Live is not null;

    private TweenState? Live => _state is { IsAlive: true } && _state.Version == _version ? _state : null;

    /// <summary>Tweens a number that belongs to no object.</summary>
    public static Tween Value(ILifetime owner, float from, float to, float duration, Action<float> onValue)
    {
        var state = GameHost.Current.Tweens.Start(owner, duration);
        (state.From, state.To, state.OnValue) = (new Vector4(from), new Vector4(to), onValue);
        return new Tween(state);
    }

    public static Tween DelayedCall(ILifetime owner, float delay, Action callback) => Interval(owner, delay).OnComplete(callback);

    /// <summary>An empty timeline for <see cref="Append"/>.</summary>
    public static Tween Sequence(ILifetime owner) => Interval(owner, 0);

    /// <summary>Makes room ahead of time, so that the first busy moment does not allocate.</summary>
    public static void SetCapacity(int tweens, int sequences) => GameHost.Current.Tweens.Reserve(tweens + sequences);

    public static void KillAll(ILifetime target) => GameHost.Current.Tweens.KillAll(target);

    public Tween SetEase(Ease ease) => Set(ease, static (state, value) => state.Ease = value);

    public Tween SetEase(Curve curve) => Set(curve, static (state, value) => state.Curve = value);

    /// <summary>Plays back and forth until it is killed. Not for a sequence or its steps.</summary>
    public Tween SetSwaying() => Set(true, static (state, value) => state.Sways = value);

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween SetUnscaled() => Set(true, static (state, value) => state.IsUnscaled = value);

    public Tween OnComplete(Action callback) => Set(callback, static (state, value) => state.OnComplete = value);

    /// <summary>Moves a tween that has just been started to the end of this sequence.</summary>
    public Tween Append(Tween tween) => Set(tween, static (state, value) => state.Append(value.Live));

    /// <summary>Stops the tween where it stands, without calling back.</summary>
    public void Kill() => Live?.Kill();

    internal static Tween Start(ILifetime target, TweenProperty property, Vector4 end, float duration)
    {
        var state = GameHost.Current.Tweens.Start(target, duration);
        (state.Property, state.To) = (property, end);
        return new Tween(state);
    }

    internal Tween Jumping(float height, int jumps) =>
        Set((height, jumps), static (state, value) => (state.JumpHeight, state.Jumps) = value);

    private static Tween Interval(ILifetime owner, float seconds) => new(GameHost.Current.Tweens.Start(owner, seconds));

    private Tween Set<T>(T value, Action<TweenState, T> apply)
    {
        if (Live is { } state)
            apply(state, value);
        return this;
    }
}
