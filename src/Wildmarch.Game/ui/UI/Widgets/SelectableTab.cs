namespace UI;

/// <summary>One of a row of tabs: it hands itself to its window when tapped, and the window marks the selected one.</summary>
public abstract class SelectableTab<TTab> : UiBehaviour where TTab : SelectableTab<TTab>
{
    public required Button clickBtn;
    public required SceneObject activeObj;

    private Action<TTab>? _onClickFunction;

    public virtual void InitData(Action<TTab>? onClickFunction) => _onClickFunction = onClickFunction;

    /// <summary>Shows or hides the mark of the selected tab; the tab itself stays.</summary>
    public new void SetActive(bool isSelected) => activeObj.SetActive(isSelected);

    protected override void OnCreate() => clickBtn.Clicked += OnClickBtn;

    private void OnClickBtn() => _onClickFunction?.Invoke((TTab)this);
}
