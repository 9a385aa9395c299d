/*
 * Counts openings of the booster window, or calls to OnEnterCampaignBattle, towards a sub-step
 * while the main menu's hand points at the booster button.
 */
using Campaign;

namespace Tutorial;

/// <summary>Points at the booster button until its window has opened.</summary>
public sealed class TutorialEnterBoosterUpdater : TutorialMainMenuUpdater
{
    public override TutorialType TutorialType => TutorialType.enter_booster;

    /// <summary>
    /// Adds one, just as the window's message does.
    /// </summary>
    public void OnEnterCampaignBattle() => UpdateProgress();

    protected override void RegisterEvents()
    {
        On(MessageId.enter_booster_modal, () => UpdateProgress());
        OnOpen(ScreenType.screen_main_menu, () => ShowAfterMenu().Forget());
    }

    protected override void TriggerCondition() => Find<ScreenMainMenu>()?.ShowTutorialHandBooster();
}
