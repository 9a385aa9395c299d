namespace MyUI;

/// <summary>The easing curve that all pop-ins share: a quick rise, an overshoot and a small rebound.</summary>
public sealed class UIAnimationCurve : Behaviour
{
    public const float POP_IN_TIME = 0.5f;

    public Curve animationCurve = new(new(0, 0, 4), new(0.45f, 1.12f), new(0.75f, 0.97f), new(1, 1));

    public Tween PopIn(Transform target, float duration = POP_IN_TIME) => target.TweenScale(1, duration).SetEase(animationCurve);

    /// <summary>
    /// Shrinks the objects to nothing, then pops them in one by one; each waits longer the higher its index is.
    /// </summary>
    public IEnumerator<Pause> PopInTurn(List<SceneObject> objects, float firstDelay, float delayPerIndex, bool reverse = false)
    {
        (int Index, SceneObject Item)[] turns = [.. reverse ? objects.Index().Reverse() : objects.Index()];
        foreach (var (_, item) in turns)
            item.Transform.LocalScale = Vector3.Zero;
        foreach (var (index, item) in turns)
        {
            yield return Pause.Seconds(firstDelay + delayPerIndex * index);
            PopIn(item.Transform);
        }
    }
}
