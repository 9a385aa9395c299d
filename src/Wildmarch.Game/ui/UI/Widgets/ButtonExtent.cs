/*
 * Adds scale animation, a click sound and hold-to-repeat to the engine's button. Pressing shrinks
 * it and, if CanHold is set, starts the Hold routine, which fires repeat clicks through
 * RepeatPress. Lifting the finger stops that routine and plays the bounce. The tweens all drive
 * the same scale, so they are killed before another takes over.
 */
namespace UI;

/// <summary>The game's button: it dips under the finger, bounces back with a click, and can repeat while it is held.</summary>
public sealed class ButtonExtent : Button
{
    private const float SCALE_DURATION = 0.15f;
    private const float HOLD_DELAY = 0.5f;
    private const float HOLD_INTERVAL = 0.1f;

    private readonly Vector3 _minScale = new(0.9f);
    private readonly Vector3 _maxScale = new(1.1f);
    private Tween _tweenDown;
    private Tween _tweenUp;
    private Tween _sequenceAll;
    private Routine? _holdingC;

    public bool CanHold { get; set; }

    protected override void OnPointerDown()
    {
        _tweenDown.Kill();
        _tweenUp.Kill();
        _tweenDown = Transform.TweenScale(_minScale, SCALE_DURATION);
        if (CanHold)
            _holdingC = StartRoutine(Hold());
    }

    protected override void OnPointerUp()
    {
        // Stopped before the Interactable check, so that repeats also end on a button that was
        // disabled during the hold.
        _holdingC?.Stop();
        if (!Interactable)
        {
            Settle();
            return;
        }

        PlayClick();
        _tweenUp.Kill();
        // Overshoots to 1.1, then Settle snaps the scale back to 1.
        _tweenUp = Transform.TweenScale(_maxScale, SCALE_DURATION).OnComplete(Settle);
    }

    // The finger has slid off: no more repeats, but the button stays down until the finger is lifted.
    protected override void OnPointerExit() => _holdingC?.Stop();

    protected override void OnDisable()
    {
        base.OnDisable();
        Settle();
    }

    private static void PlayClick() => SoundService.Instance.PlaySound(SoundType.sound_click);

    private IEnumerator<Pause> Hold()
    {
        // With these constants a press held for 0.75 seconds repeats at about 0.5, 0.6 and 0.7
        // seconds.
        yield return Pause.Seconds(HOLD_DELAY);
        while (IsPressed)
        {
            if (IsListening)
                RepeatPress();
            yield return Pause.Seconds(HOLD_INTERVAL);
        }
    }

    private void RepeatPress()
    {
        Settle();
        // Two halves of 0.05 seconds fill one hold interval, so each dip ends about when the next
        // repeat is due.
        _sequenceAll = Tween.Sequence(this)
            .Append(Transform.TweenScale(_minScale, HOLD_INTERVAL / 2))
            .Append(Transform.TweenScale(1, HOLD_INTERVAL / 2));
        Click();
        PlayClick();
    }

    private void Settle()
    {
        _tweenDown.Kill();
        _tweenUp.Kill();
        _sequenceAll.Kill();
        Transform.LocalScale = Vector3.One;
    }
}
