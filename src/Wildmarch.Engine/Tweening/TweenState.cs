using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tweening;

internal enum TweenPath
{
    Straight,
    Jump,
    Punch,
}

/// <summary>A pooled tween or sequence.</summary>
internal sealed class TweenState
{
    public int Version;
    public ILifetime Target = null!;
    public TweenProperty? Property;
    public Vector4 From;
    public Vector4 To;
    public TweenPath Path;
    public float Height;
    public int Swings;
    public float Duration;
    public float Delay;
    public int Loops;
    public LoopType LoopType;
    public Ease Ease;
    public Curve? Curve;
    public bool IsUnscaled;
    public Action<float>? OnValue;
    public Action? OnComplete;

    private const float Tolerance = 1e-5f;

    private readonly List<(float Start, TweenState Tween)> _children = [];
    private TweenState? _sequence;
    private float _elapsed;
    private int _loop;
    private bool _isKilled;
    private bool _hasFrom;
    private bool _isFinished;
    private bool _lastsOneFrame;

    public bool IsAlive => !_isKilled && !Target.IsDestroyed && (_sequence?.IsAlive ?? true);
    public float LastStart => _children.Count == 0 ? 0 : _children[^1].Start;

    private float Length => Delay + Duration * Math.Max(Loops, 1);

    public void Begin(ILifetime target, float duration)
    {
        (Target, Duration) = (target, Math.Max(duration, 0));
        (Path, Delay, Loops, LoopType, Ease, IsUnscaled) = (TweenPath.Straight, 0, 1, LoopType.Restart, Ease.OutQuad, false);
        (_elapsed, _loop, _isKilled, _hasFrom, _isFinished) = (0, 0, false, false, false);

        // A motion chained from tweens of one frame's length would lose ground whenever the next frame is shorter.
        _lastsOneFrame = duration > 0 && duration == GameTime.Delta;
    }

    public void Recycle()
    {
        Version++;
        _isKilled = true;
        (Target, Property, Curve, OnValue, OnComplete, _sequence) = (null!, null, null, null, null, null);
        _children.Clear();
    }

    public void Adopt(TweenState? child, float start)
    {
        if (child is null)
            return;
        child._sequence = this;
        _children.Add((start, child));
        Duration = Math.Max(Duration, start + child.Length);
    }

    public void Kill()
    {
        _isKilled = true;
        foreach (var (_, child) in _children)
            child.Kill();
    }

    /// <summary>Whether the runner may reuse this; a sequence holds on to its tweens for as long as it lives.</summary>
    public bool IsSpent() => !(_sequence ?? this).IsAlive;

    public void Advance(float delta)
    {
        if (_sequence is not null || (delta <= 0 && Length > 0))
            return;
        _elapsed = _lastsOneFrame && Loops == 1 && Delay == 0 ? Duration : _elapsed + delta;
        Seek(_elapsed);
    }

    public void Complete() => Seek(Length);

    private void Seek(float time)
    {
        if (_isFinished || time < Delay - Tolerance)
            return;
        var isOver = Loops != Tween.Forever && time >= Length - Tolerance;
        var turns = Duration > 0 ? Math.Max(time - Delay, 0) / Duration : 0;
        var loop = isOver ? Math.Max(Loops, 1) - 1 : (int)turns;
        if (loop != _loop)
        {
            _loop = loop;
            SeekChildren(Duration);
            RewindChildren();
        }

        var progress = isOver ? 1 : turns - loop;
        Apply(LoopType == LoopType.BackAndForth && loop % 2 == 1 ? 1 - progress : progress);
        SeekChildren(progress * Duration);
        if (!isOver || !IsAlive)
            return;

        _isFinished = true;
        if (_sequence is null)
            Kill();
        Log.Guard(OnComplete);
    }

    private void SeekChildren(float time)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Tween.IsAlive)
                _children[i].Tween.Seek(time - _children[i].Start);
        }
    }

    private void RewindChildren()
    {
        foreach (var (_, child) in _children)
        {
            (child._isFinished, child._loop) = (false, 0);
            child.RewindChildren();
        }
    }

    private void Apply(float progress)
    {
        var amount = Curve?.Evaluate(progress) ?? Ease.Evaluate(progress);
        OnValue?.Invoke(float.Lerp(From.X, To.X, amount));
        if (Property is null || !IsAlive)
            return;
        if (!_hasFrom)
            (From, _hasFrom) = (Property.Read(Target), true);

        var swing = amount * Swings;
        Property.Write(Target, Path switch
        {
            TweenPath.Jump => Vector4.Lerp(From, To, amount) + Vector4.UnitY * (Height * 4 * (swing % 1) * (1 - swing % 1)),
            TweenPath.Punch => From + To * (MathF.Sin(swing * MathF.PI) * (1 - amount * amount)),
            _ => Vector4.Lerp(From, To, amount),
        });
    }
}
