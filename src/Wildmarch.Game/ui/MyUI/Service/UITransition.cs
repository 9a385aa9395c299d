/*
 * Each enabling starts a routine that clears the finished flag, pops the objects in one after
 * another and then sets the flag, which callers poll through IsTransitionFinished.
 */
namespace MyUI;

/// <summary>Pops in a fixed list of objects each time it is enabled.</summary>
public sealed class UITransition(float delayShowFirstItem = 0.1f, float delayShowItem = 0.03f) : Behaviour
{
    public required List<SceneObject> uiElements;
    public required UIAnimationCurve uiAnimationCurve;

    private readonly float _delayShowFirstItem = delayShowFirstItem;
    private readonly float _delayShowItem = delayShowItem;
    private bool _isFinished;

    public bool IsTransitionFinished() => _isFinished;

    protected override void OnEnable() => StartRoutine(Show());

    private IEnumerator<Pause> Show()
    {
        _isFinished = false;
        var popIns = uiAnimationCurve.PopInTurn(uiElements, _delayShowFirstItem, _delayShowItem);
        // The inner sequence is stepped by hand so that this routine can go on after its end and
        // wait one more pop-in time before it reports completion.
        while (popIns.MoveNext())
            yield return popIns.Current;
        yield return Pause.Seconds(UIAnimationCurve.POP_IN_TIME);
        _isFinished = true;
    }
}
