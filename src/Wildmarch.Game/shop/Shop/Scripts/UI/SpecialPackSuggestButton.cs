namespace Shop;

/// <summary>A button of the main menu that counts an offer down, and hides itself when there is none.</summary>
public sealed class SpecialPackSuggestButton : UiBehaviour
{
    public required TimeRemainUI remainTimeUI;
    public required Button clickBtn;

    private Action? _onClickAction;

    public void InitData(PackType packType, Action? clickAction)
    {
        _onClickAction = clickAction;
        var shop = PlayerService.ShopService;
        if (shop.GetActivePacks(packType) is [var first, ..])
            remainTimeUI.InitData(shop.GetPackRemainTime(first.GameProductId).remain, OnCountFinish);
        else
            SetActive(false);
    }

    protected override void OnCreate() => clickBtn.Clicked += OnClickButton;

    private void OnClickButton() => _onClickAction?.Invoke();

    private void OnCountFinish() => SetActive(false);
}
