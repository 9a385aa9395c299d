namespace Shop;

/// <summary>The tab of a special offer; it hides itself when the offer runs out.</summary>
public sealed class TabSpecialOfferButton : UiBehaviour
{
    public required Button clickBtn;
    public required SceneObject activeObj;
    public required TimeRemainUI remainTimeUI;
    public required Label nameText;

    private Action<TabSpecialOfferButton>? _onClickFunction;

    public PlayerShop? PlayerShop { get; private set; }

    public void InitData(PlayerShop playerShop, Action<TabSpecialOfferButton> onClickFunction)
    {
        (PlayerShop, _onClickFunction) = (playerShop, onClickFunction);
        var (_, remain) = PlayerService.ShopService.GetPackRemainTime(playerShop.GameProductId);
        remainTimeUI.InitData(remain, () => Object.SetActive(false));
        nameText.Text = LocalizeService.GetLocalizedString(playerShop.PackData.packName);
    }

    public TimeSpan GetRemainTime() => remainTimeUI.RemainTime;

    /// <summary>Shows or hides the highlight.</summary>
    public new void SetActive(bool isSelected) => activeObj.SetActive(isSelected);

    protected override void OnCreate() => clickBtn.Clicked += () => _onClickFunction?.Invoke(this);
}
