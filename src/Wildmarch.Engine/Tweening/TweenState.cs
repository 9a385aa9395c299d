/*
 * Begin readies a pooled state, Advance adds time to it, Seek turns the time into progress and
 * Apply writes the eased value. A sequence passes its time on to its children through Seek.
 * Recycle raises Version, which makes handles from the earlier use inactive.
 */
using Wildmarch.Engine.Scenes;

namespace Wildmarch.Engine.Tweening;

/// <summary>A pooled tween or sequence.</summary>
internal sealed class TweenState
{
    public int Version;
    public ILifetime Target = null!;
    public TweenProperty? Property;
    public Vector4 From;
    public Vector4 To;
    public float JumpHeight;
    public int Jumps;
    public float Duration;
    public bool Sways;
    public Ease Ease;
    public Curve? Curve;
    public bool IsUnscaled;
    public Action<float>? OnValue;
    public Action? OnComplete;

    private const float Tolerance = 1e-5f;

    private readonly List<(float Start, TweenState Tween)> _children = [];
    private TweenState? _sequence;
    private float _elapsed;
    private bool _isKilled;
    private bool _hasFrom;
    private bool _isFinished;
    private bool _lastsOneFrame;

    /// <summary>
    /// The killed flag is tested first, because Recycle sets it and clears Target.
    /// </summary>
    public bool IsAlive => !_isKilled && !Target.IsDestroyed && (_sequence?.IsAlive ?? true);

    public void Begin(ILifetime target, float duration)
    {
        (Target, Duration) = (target, Math.Max(duration, 0));
        (Jumps, Sways, Ease, IsUnscaled) = (0, false, Ease.OutQuad, false);
        (_elapsed, _isKilled, _hasFrom, _isFinished) = (0, false, false, false);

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

    public void Append(TweenState? child)
    {
        if (child is null)
            return;
        child._sequence = this;
        // The child starts where the sequence now ends: after children of 1 and 2 seconds, the
        // next one starts at 3.
        _children.Add((Duration, child));
        Duration += child.Duration;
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
        // A child moves only through the Seek of its sequence. A tween without duration finishes
        // even when no time passes.
        if (_sequence is not null || (delta <= 0 && Duration > 0))
            return;
        _elapsed = _lastsOneFrame && !Sways ? Duration : _elapsed + delta;
        Seek(_elapsed);
    }

    private void Seek(float time)
    {
        if (_isFinished || time < -Tolerance)
            return;

        var isOver = !Sways && time >= Duration - Tolerance;
        var turns = Duration > 0 ? Math.Max(time, 0) / Duration : 0;
        var progress = isOver ? 1 : turns % 1;
        // Odd turns run backwards: with a duration of 2, time 2.5 is turn 1 at progress 0.25,
        // which is applied as 0.75.
        Apply(Sways && (int)turns % 2 == 1 ? 1 - progress : progress);
        for (var i = 0; i < _children.Count; i++)
        {
            // At sequence time 1.5, a child starting at 1 gets 0.5, while one starting at 2 gets
            // -0.5 and Seek leaves it alone.
            if (_children[i].Tween.IsAlive)
                _children[i].Tween.Seek(progress * Duration - _children[i].Start);
        }

        if (!isOver || !IsAlive)
            return;

        _isFinished = true;
        // A finished child stays unkilled until its sequence dies. A root is killed before its
        // callback, which therefore finds the handle inactive.
        if (_sequence is null)
            Kill();
        Log.Guard(OnComplete);
    }

    private void Apply(float progress)
    {
        var amount = Curve?.Evaluate(progress) ?? Ease.Evaluate(progress);
        OnValue?.Invoke(float.Lerp(From.X, To.X, amount));
        // OnValue may have killed the tween or destroyed its target.
        if (Property is null || !IsAlive)
            return;
        // Reading this late lets a step of a sequence start from where the steps before it left
        // the target.
        if (!_hasFrom)
            (From, _hasFrom) = (Property.Read(Target), true);

        // With two jumps, amount 0.25 gives arc 0.5 and the full height; amount 1 gives arc 0, so
        // the tween lands on To.
        var arc = amount * Jumps % 1;
        Property.Write(Target, Vector4.Lerp(From, To, amount) + Vector4.UnitY * (JumpHeight * 4 * arc * (1 - arc)));
    }
}
