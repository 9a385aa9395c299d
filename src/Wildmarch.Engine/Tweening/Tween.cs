using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tweening;

public enum LoopType
{
    Restart,
    BackAndForth,
}

/// <summary>
/// The handle of a tween. A tween goes on while its target is inactive and dies when that is destroyed. Once it has ended, its
/// handle does nothing, as the default handle does. The default easing is <see cref="Ease.OutQuad"/>.
/// </summary>
public readonly struct Tween
{
    public const int Forever = -1;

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

    /// <summary>An empty timeline for <see cref="Append"/> and <see cref="Join"/>.</summary>
    public static Tween Sequence(ILifetime owner) => Interval(owner, 0);

    /// <summary>Makes room ahead of time, so that the first busy moment does not allocate.</summary>
    public static void SetCapacity(int tweens, int sequences) => GameHost.Current.Tweens.Reserve(tweens + sequences);

    public static void KillAll(ILifetime target) => GameHost.Current.Tweens.KillAll(target);

    public Tween SetEase(Ease ease) => Set(ease, static (state, value) => state.Ease = value);

    public Tween SetEase(Curve curve) => Set(curve, static (state, value) => state.Curve = value);

    public Tween SetDelay(float seconds) => Set(seconds, static (state, value) => state.Delay = value);

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>. A sequence can only restart.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) =>
        Set((count, type), static (state, value) => (state.Loops, state.LoopType) = value);

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween SetUnscaled() => Set(true, static (state, value) => state.IsUnscaled = value);

    public Tween OnComplete(Action callback) => Set(callback, static (state, value) => state.OnComplete = value);

    /// <summary>Moves a tween that has just been started to the end of this sequence.</summary>
    public Tween Append(Tween tween) => Set(tween, static (state, value) => state.Adopt(value.Live, state.Duration));

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Tween Join(Tween tween) => Set(tween, static (state, value) => state.Adopt(value.Live, state.LastStart));

    public Tween AppendInterval(float seconds) => Live is { } state ? Append(Interval(state.Target, seconds)) : this;

    public Tween AppendCallback(Action callback) => Live is { } state ? Append(DelayedCall(state.Target, 0, callback)) : this;

    /// <summary>Stops the tween where it stands, or with <paramref name="complete"/> at its end, calling back.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Live?.Complete();
        Live?.Kill();
    }

    internal static Tween Start(ILifetime target, TweenProperty property, Vector4 end, float duration)
    {
        var state = GameHost.Current.Tweens.Start(target, duration);
        (state.Property, state.To) = (property, end);
        return new Tween(state);
    }

    internal Tween SetPath(TweenPath path, float height, int swings) =>
        Set((path, height, swings), static (state, value) => (state.Path, state.Height, state.Swings) = value);

    private static Tween Interval(ILifetime owner, float seconds) => new(GameHost.Current.Tweens.Start(owner, seconds));

    private Tween Set<T>(T value, Action<TweenState, T> apply)
    {
        if (Live is { } state)
            apply(state, value);
        return this;
    }
}
