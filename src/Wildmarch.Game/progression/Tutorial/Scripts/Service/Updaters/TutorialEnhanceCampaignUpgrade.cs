/*
 * Counts campaign upgrade purchases towards a sub-step, while the main menu's hand points at the
 * upgrade given by targetId.
 */
using Campaign;

namespace Tutorial;

/// <summary>Points at one campaign upgrade; buying any counts.</summary>
public sealed class TutorialEnhanceCampaignUpgrade : TutorialMainMenuUpdater
{
    public override TutorialType TutorialType => TutorialType.enhance_campaign_upgrade;

    protected override void RegisterEvents()
    {
        On(MessageId.campaign_upgrade_success, () => UpdateProgress());
        // The hand is shown again whenever the menu opens, unless the count is reached by then.
        OnOpen(ScreenType.screen_main_menu, () => ShowAfterMenu().Forget());
    }

    protected override void TriggerCondition() =>
        Find<ScreenMainMenu>()?.ShowTutorialHandAtUpgrade((CampaignUpgradeType)TutorialData.targetId);
}
