namespace UI;

/// <summary>A cell that shows one reward: its icon in the frame of its rarity, and the amount.</summary>
public sealed class ModuleItemReward : UiBehaviour
{
    public required Image icon;
    public Image? holderIcon;
    public Image? holderIcon2;
    public Label? valueTxt;
    public Button? clickBtn;

    private Action<ModuleItemReward>? _onClickItem;

    public ResourceItem? ResourceItem { get; private set; }

    public void InitData(ResourceItem item, bool isReward = false)
    {
        ResourceItem = item;
        var frame = LoadIconService.LoadHolderRarity(RarityService.GetRarity(item.ResourceType, item.ResourceId));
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
    }

    public void SetOnClick(Action<ModuleItemReward>? action) => _onClickItem = action;

    protected override void OnCreate() => clickBtn?.Clicked += () => _onClickItem?.Invoke(this);
}
