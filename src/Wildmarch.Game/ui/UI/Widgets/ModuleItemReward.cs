namespace UI;

/// <summary>
/// A cell that shows one reward: its icon in the frame of its rarity, and the amount; where the cell has room for them, a
/// ball's or a card's name and rarity.
/// </summary>
public sealed class ModuleItemReward : UiBehaviour
{
    public required Image icon;
    public Image? holderIcon;
    public Image? holderIcon2;
    public Label? valueTxt;
    public Button? clickBtn;
    public Label? nameTxt;
    public Label? rarityTxt;

    private Action<ModuleItemReward>? _onClickItem;

    public ResourceItem? ResourceItem { get; private set; }

    public void InitData(ResourceItem item, bool isReward = false)
    {
        ResourceItem = item;
        var rarity = RarityService.GetRarity(item.ResourceType, item.ResourceId);
        var frame = LoadIconService.LoadHolderRarity(rarity);
        holderIcon?.Sprite = frame;
        holderIcon2?.Sprite = frame;

        // Every picture keeps its own proportions inside the icon's rectangle, a card's included.
        icon.Sprite = LoadIconService.LoadIcon(item.ResourceType, item.ResourceId, isReward);
        valueTxt?.Text = item.ResourceType switch
        {
            ResourceType.remove_ads => LocalizeService.GetLocalizedString(LocalizeConstant.REMOVE_ADS),
            ResourceType.remove_banner_force_ads =>
                LocalizeService.GetLocalizedString(LocalizeConstant.REMOVE_BANNER_FORCE_ADS_ONLY),
            ResourceType.auto_booster => LocalizeService.GetLocalizedString(LocalizeConstant.AUTO_BOOSTER),
            _ => "x" + item.ResourceBigNumber.GetValueTextInNormal(),
        };
        var kind = item.ResourceType switch
        {
            ResourceType.ball => PlayerService.BallService.Kind,
            ResourceType.card => PlayerService.CardService.Kind,
            _ => null,
        };
        nameTxt?.Text = kind?.NameOf(item.ResourceId) ?? "";
        if (kind is null)
            rarityTxt?.Text = "";
        else
            rarityTxt?.ShowRarity(rarity);
    }

    public void SetOnClick(Action<ModuleItemReward>? action) => _onClickItem = action;

    protected override void OnCreate() => clickBtn?.Clicked += () => _onClickItem?.Invoke(this);
}
