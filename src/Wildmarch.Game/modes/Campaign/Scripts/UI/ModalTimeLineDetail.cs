/*
 * Fills the window from the campaign service: the inherited age list without its show effect, the
 * reward of the current full level, and the labels of this timeline and the next.
 */
namespace Campaign;

/// <summary>The ages of the current timeline, and what clearing the current one pays.</summary>
public sealed class ModalTimeLineDetail : AgeListModal
{
    public required Label currentTimeLineText;
    public required Label nextTimeLineText;
    public required ModuleShowItemRewards moduleShowItemRewards;
    public required UIElementTransition uiElementTransition;

    protected override void Initialize(object?[] args)
    {
        var campaign = PlayerService.CampaignService;
        LoadAges(haveEffectShow: false);
        uiElementTransition.StartShow();
        moduleShowItemRewards.InitData(campaign.GetFullLevelRewardData(campaign.FullLevel).ToResourceItems());
        currentTimeLineText.Text = CampaignTexts.Timeline(campaign.Timeline);
        // Capped at the last timeline, where both labels read the same.
        nextTimeLineText.Text = CampaignTexts.Timeline(Math.Min(campaign.Timeline + 1, CampaignConstant.MAX_TIMELINE));
    }
}
