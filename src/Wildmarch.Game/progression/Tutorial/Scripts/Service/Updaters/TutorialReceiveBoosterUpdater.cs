/*
 * Counts received boosters towards a sub-step, and places hands on the main menu's booster button
 * and on the wanted booster in its window. As each window opens, the hands are placed anew while
 * the count is short.
 */
using Booster;
using Campaign;

namespace Tutorial;

/// <summary>Leads through the booster window to one booster; receiving any counts.</summary>
public sealed class TutorialReceiveBoosterUpdater : TutorialUpdater
{
    private int _id;

    public override TutorialType TutorialType => TutorialType.receive_booster;

    /// <summary>
    /// Counts only the booster that the hand points at, unlike the booster_receive message, which
    /// counts whichever was received.
    /// </summary>
    public void OnReceiveBooster(int id)
    {
        if (id == _id)
            UpdateProgress();
    }

    protected override void RegisterEvents()
    {
        On(MessageId.booster_receive, () => UpdateProgress());
        OnOpen(ScreenType.screen_main_menu, ShowUnlessComplete);
        OnOpen(ModalType.modal_booster, ShowUnlessComplete);
    }

    /// <summary>
    /// Shows no hand yet; that waits until the menu or the booster window opens.
    /// </summary>
    protected override void TriggerAfterInitData() => _id = TutorialData.targetId;

    protected override void TriggerCondition()
    {
        if (Find<ScreenMainMenu>() is not { } menu)
            return;
        menu.ShowTutorialHandBooster();
        Find<ModalBooster>()?.ShowTutorialHandAtBoosterElement(_id).Forget();
    }

    protected override void TriggerAfterFinish()
    {
        if (Find<ScreenMainMenu>() is not { } menu)
            return;
        menu.HideTutorialHand();
        Find<ModalBooster>()?.HideTutorialHand();
    }
}
