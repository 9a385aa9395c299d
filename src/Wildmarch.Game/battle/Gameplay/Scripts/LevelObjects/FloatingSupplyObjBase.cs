namespace Gameplay;

/// <summary>A supply whose reward bobs in the air.</summary>
public abstract class FloatingSupplyObjBase : SupplyObjBase
{
    private const float BobHeight = 0.8f;
    private const float BobSeconds = 1.5f;

    public required Transform holder;

    private Tween _floatTween;

    protected override void OnEnable()
    {
        _floatTween.Kill();
        holder.LocalPosition = holder.LocalPosition with { Y = 0 };
        _floatTween = holder.TweenLocalMoveY(BobHeight, BobSeconds).SetEase(Ease.InOutQuad)
            .SetLoops(Tween.Forever, LoopType.BackAndForth);
    }

    protected override void Open()
    {
        _floatTween.Kill();
        base.Open();
    }
}
