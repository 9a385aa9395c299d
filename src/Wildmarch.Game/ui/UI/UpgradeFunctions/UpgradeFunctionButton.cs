namespace UI;

/// <summary>A tab over the collection screens.</summary>
public sealed class UpgradeFunctionButton : UiBehaviour
{
    public required Button clickBtn;
    public required SceneObject activeObj;

    private Action<UpgradeFunctionButton>? _onClickFunction;

    public void InitData(Action<UpgradeFunctionButton>? onClickFunction) => _onClickFunction = onClickFunction;

    /// <summary>Shows or hides the marker of the selected tab; the tab itself stays.</summary>
    public new void SetActive(bool isSelected) => activeObj.SetActive(isSelected);

    protected override void OnCreate() => clickBtn.Clicked += () => _onClickFunction?.Invoke(this);
}
