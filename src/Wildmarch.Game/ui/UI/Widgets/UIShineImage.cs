/*
 * Runs an endless loop while enabled: SweepAfter parks the highlight at its start and waits, Sweep
 * moves it to localEndX, and completion calls SweepAfter again.
 */
namespace UI;

/// <summary>A highlight that sweeps across its parent from time to time.</summary>
public sealed class UIShineImage : Behaviour
{
    public float startDelay;
    public float delayBetween = 5;
    public float duration = 0.75f;
    public float localStartX;
    public float localEndX;

    private Tween _tweener;

    protected override void OnEnable() => SweepAfter(startDelay);

    protected override void OnDisable() => Rewind();

    private void SweepAfter(float delay)
    {
        Rewind();
        this.StartDelayMethod(delay, Sweep);
    }

    private void Sweep()
    {
        _tweener.Kill();
        // The pause varies by a second either way: 4 to 6 seconds with the default of 5.
        _tweener = Transform.TweenLocalMoveX(localEndX, duration).SetEase(Ease.Linear)
            .OnComplete(() => SweepAfter(Rng.Range(delayBetween - 1, delayBetween + 1)));
    }

    private void Rewind()
    {
        // The tween is killed first, or it would overwrite the reset position.
        _tweener.Kill();
        Transform.LocalPosition = Transform.LocalPosition with { X = localStartX };
    }
}
