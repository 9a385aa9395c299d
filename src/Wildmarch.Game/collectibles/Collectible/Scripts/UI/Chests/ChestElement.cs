namespace Collectible;

/// <summary>The chests of one kind and rarity in a collection's grid; a tap opens their window.</summary>
public abstract class ChestElement(ChestRules rules) : UiBehaviour
{
    public required Image panelRarityImg;
    public required Image icon;
    public required Label numberTxt;
    public required Button clickBtn;

    private HeldChest? _chest;

    public void InitData(HeldChest chest)
    {
        _chest = chest;
        icon.Sprite = LoadIconService.LoadIcon(rules.Resource, chest.Id, isReward: false);
        panelRarityImg.Sprite = LoadIconService.LoadHolderRarity(chest.Rarity);
        numberTxt.Text = $"x{chest.Number}";
    }

    protected override void OnCreate() => clickBtn.Clicked += OnClickBtn;

    private void OnClickBtn() =>
        UIService.OpenPopup(rules.Modal, _chest);
}
