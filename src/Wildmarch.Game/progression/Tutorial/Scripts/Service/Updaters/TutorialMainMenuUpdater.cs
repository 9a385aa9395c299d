using Campaign;

namespace Tutorial;

/// <summary>A sub-step that borrows the main menu's hand from its start.</summary>
public abstract class TutorialMainMenuUpdater : TutorialUpdater
{
    private const int MENU_DELAY_FRAMES = 10;

    protected override void TriggerAfterInitData() => TriggerCondition();

    protected override void TriggerAfterFinish() => Find<ScreenMainMenu>()?.HideTutorialHand();

    /// <summary>Lets a menu that has just opened place its own hints first, so that the tutorial has the last word.</summary>
    protected async GameTask ShowAfterMenu()
    {
        await Wait.Frames(Scene.Persistent, MENU_DELAY_FRAMES);
        ShowUnlessComplete();
    }
}
