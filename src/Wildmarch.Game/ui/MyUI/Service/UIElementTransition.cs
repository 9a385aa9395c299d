namespace MyUI;

/// <summary>Pops in the active children of its object on request.</summary>
public sealed class UIElementTransition : Behaviour
{
    public required UIAnimationCurve uiAnimationCurve;
    public float delayShowItem = 0.03f;
    public float delayShowFirstItem = 0.05f;
    public bool isReverse;

    private readonly List<SceneObject> _uiElements = [];

    /// <summary>The children collected by earlier calls stay at the front of the list and pop in again.</summary>
    public void StartShow()
    {
        _uiElements.AddRange(Transform.Children.Select(child => child.Object).Where(child => child.IsActiveSelf));
        StartRoutine(uiAnimationCurve.PopInTurn(_uiElements, delayShowFirstItem, delayShowItem, isReverse));
    }
}
