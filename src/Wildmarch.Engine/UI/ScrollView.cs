using Wildmarch.Engine.Tweening;

namespace Wildmarch.Engine.UI;

/// <summary>Moves its content along one axis by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView : Control
{
    private const float WheelSpeed = 900;
    private const float Friction = 5;
    private const float Spring = 14;
    private const float Resistance = 0.35f;
    private const float RestingSpeed = 8;

    private float _velocity;
    private float _dragged;
    private float _reportedOffset;
    private bool _isDragging;

    /// <summary>Raised in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>The masked rectangle through which the content is seen.</summary>
    public required UiRect Viewport { get; init; }

    /// <summary>
    /// A child of the viewport, with its anchors and pivot at the top, or at the left when it scrolls sideways.
    /// </summary>
    public required UiRect Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the content is scrolled from its top or left end.</summary>
    public float Offset
    {
        get => Forward(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Axis == Axis.Vertical
            ? Content.AnchoredPosition with { Y = value }
            : Content.AnchoredPosition with { X = -value };
    }

    /// <summary>How much longer the content is than the viewport.</summary>
    public float Range => Math.Max(Content.Size[(int)Axis] - Viewport.Size[(int)Axis], 0);

    /// <summary>0 shows the bottom or left end and 1 the top or right end.</summary>
    public float NormalizedPosition
    {
        get => Mirrored(Range > 0 ? Offset / Range : 0);
        set => (Offset, _velocity) = (Mirrored(value) * Range, 0);
    }

    /// <summary>Whether the content is where it will stay.</summary>
    public bool IsAtRest => !_isDragging && _velocity == 0 && Overshoot == 0;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    internal void BeginDrag()
    {
        Tween.KillAll(this);
        (_isDragging, _velocity) = (true, 0);
    }

    internal void Drag(Vector2 travel)
    {
        var distance = Forward(travel) * (Overshoot == 0 ? 1 : Resistance);
        Offset += distance;
        _dragged += distance;
    }

    internal void EndDrag() => _isDragging = false;

    internal void Wheel(float notches)
    {
        Tween.KillAll(this);
        _velocity -= notches * WheelSpeed;
    }

    protected override void OnLateUpdate()
    {
        var delta = GameTime.UnscaledDelta;
        if (_isDragging && delta > 0)
            _velocity = float.Lerp(_velocity, _dragged / delta, 0.4f);
        else if (!IsAtRest)
            Coast(delta);
        _dragged = 0;

        if (Offset == _reportedOffset)
            return;
        _reportedOffset = Offset;
        Scrolled?.Invoke();
    }

    private void Coast(float delta)
    {
        var overshoot = Overshoot;
        _velocity *= MathF.Exp(-delta * (overshoot == 0 ? Friction : 3 * Spring));
        if (Math.Abs(_velocity) < RestingSpeed)
            _velocity = 0;
        Offset = _velocity == 0 && Math.Abs(overshoot) < 1
            ? Math.Clamp(Offset, 0, Range)
            : Offset + _velocity * delta - overshoot * (1 - MathF.Exp(-delta * Spring));
    }

    private float Forward(Vector2 travel) => Axis == Axis.Vertical ? travel.Y : -travel.X;

    private float Mirrored(float share) => Axis == Axis.Vertical ? 1 - share : share;
}
