/*
 * Sways the holder between its base height and 0.8 above it from enabling until the supply opens.
 */
namespace Gameplay;

/// <summary>A supply whose reward bobs in the air.</summary>
public abstract class FloatingSupplyObjBase : SupplyObjBase
{
    private const float BOB_HEIGHT = 0.8f;
    private const float BOB_SECONDS = 1.5f;

    public required Transform holder;

    private Tween _floatTween;

    protected override void OnEnable()
    {
        // A leftover tween would fight the new one, and its height would shift the start of the
        // bob.
        _floatTween.Kill();
        holder.LocalPosition = holder.LocalPosition with { Y = 0 };
        _floatTween = holder.TweenLocalMoveY(BOB_HEIGHT, BOB_SECONDS).SetEase(Ease.InOutQuad)
            .SetSwaying();
    }

    protected override void Open()
    {
        _floatTween.Kill();
        base.Open();
    }
}
