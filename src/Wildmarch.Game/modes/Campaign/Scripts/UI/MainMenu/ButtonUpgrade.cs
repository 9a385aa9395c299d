/*
 * Keeps one upgrade button in step with the campaign and the player's gold. InitData must come
 * first, as it sets the type that LoadData queries and the callback that a click invokes. After
 * that LoadData can run at any time, and a change of gold triggers it as well.
 */
namespace Campaign;

/// <summary>Shows the level and the cost of one campaign upgrade. It never refuses a click; the campaign service does.</summary>
public sealed class ButtonUpgrade : UiBehaviour
{
    public required Button btn;
    public required Label titleTxt;
    public required Label levelTxt;
    public required Label costTxt;
    public required SceneObject notUpgradableObj;
    public required SceneObject maxObj;

    /// <summary>The steps toward the fighters' next level.</summary>
    public required List<ButtonUpgradeSub> subUpgrades;

    private Action<CampaignUpgradeType>? _onClickAction;
    private CampaignUpgradeType _upgradeType;

    public void InitData(CampaignUpgradeType upgradeType, Action<CampaignUpgradeType> onClick)
    {
        (_upgradeType, _onClickAction) = (upgradeType, onClick);
        // The enum member's name is the localization key, so renaming a member loses its title.
        titleTxt.Text = LocalizeService.GetLocalizedString(upgradeType.ToString());
        LoadData();
    }

    public void LoadData()
    {
        var campaign = PlayerService.CampaignService;
        var level = campaign.GetCampaignUpgradeLevel(_upgradeType);
        var cost = campaign.GetCampaignUpgradeCost(_upgradeType, level);
        var isMax = campaign.IsCampaignUpgradeMaxLevel(_upgradeType);
        var hasSteps = _upgradeType == CampaignUpgradeType.character_level;

        // For fighters the upgrade level counts steps, so the label takes the character level
        // instead.
        levelTxt.Text = CampaignTexts.Level(hasSteps ? campaign.GetCharacterLevel() : level);
        costTxt.Text = isMax ? LocalizeService.GetLocalizedString(LocalizeConstant.MAX) : cost.GetValueTextInNormal();
        notUpgradableObj.SetActive(!PlayerService.MoneyService.IsHaveEnoughMoney(MoneyType.gold, cost));
        maxObj.SetActive(isMax);
        foreach (var (index, pip) in subUpgrades.Index())
        {
            pip.SetActive(hasSteps);
            // The remainder is the number of steps done toward the next level. If a level took 5
            // steps, upgrade level 7 would light pips 0 and 1, and level 10 none.
            pip.InitData(index < level % CampaignConstant.CHARACTER_LEVEL_ENHANCE_PER_LEVEL);
        }
    }

    protected override void OnCreate()
    {
        btn.Clicked += OnClickButton;
        this.Sub(MessageId.money_change, (MoneyType changed) =>
        {
            // Costs are paid in gold, so other currencies leave the button as it is.
            if (changed == MoneyType.gold)
                LoadData();
        });
    }

    private void OnClickButton() => _onClickAction?.Invoke(_upgradeType);
}
