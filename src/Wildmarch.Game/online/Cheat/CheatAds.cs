/*
 * Wires two buttons of the developer panel to static handlers: one opens the ad debugger, the
 * other flips the hide-UI button.
 */
namespace Cheat;

/// <summary>The advertising debugger, and the switch of the button that hides the UI.</summary>
public sealed class CheatAds : CheatWidget
{
    public required Button cheatDebugAdBtn;
    public required Button hideUIBtn;

    protected override void OnCreate()
    {
        cheatDebugAdBtn.Clicked += OnClickCheatDebugger;
        hideUIBtn.Clicked += ToggleHideButton;
    }

    private static void OnClickCheatDebugger() => PlayerService.AdsService.AdsController.ShowMaxDebugger();

    private static void ToggleHideButton()
    {
        UIService.CloseModal();
        // The call flips the state and returns the new one, which picks the toast's text.
        var isShown = UIController.Instance.OnOffCheatHideUIBtn();
        UIService.ShowToastNotification(isShown ? "UI cheat button is ON" : "UI cheat button is OFF");
    }
}
