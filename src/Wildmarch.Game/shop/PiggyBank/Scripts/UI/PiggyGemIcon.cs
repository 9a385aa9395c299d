namespace PiggyBank;

/// <summary>A gem that pops up beside the piggy button before it hops in.</summary>
public sealed class PiggyGemIcon : UiBehaviour
{
    private const float OVERSHOOT = 1.05f;
    private const float GROW_TIME = 0.3f;
    private const float SETTLE_TIME = 0.1f;

    public required Vector3 _firstPosition;

    public void OnPlayAnimAppear()
    {
        (Transform.LocalPosition, Transform.LocalScale) = (_firstPosition, Vector3.Zero);
        SetActive(true);
        Transform.TweenScale(OVERSHOOT, GROW_TIME).OnComplete(() => Transform.TweenScale(1, SETTLE_TIME));
    }
}
