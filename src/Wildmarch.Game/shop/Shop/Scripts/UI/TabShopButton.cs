namespace Shop;

/// <summary>The tab of a section of the shop.</summary>
public sealed class TabShopButton : UiBehaviour
{
    public required Button clickBtn;
    public required SceneObject activeObj;

    private Action<TabShopButton>? _onClickFunction;

    public void InitData(Action<TabShopButton> onClickFunction) => _onClickFunction = onClickFunction;

    /// <summary>Shows or hides the highlight.</summary>
    public new void SetActive(bool isSelected) => activeObj.SetActive(isSelected);

    protected override void OnCreate() => clickBtn.Clicked += () => _onClickFunction?.Invoke(this);
}
