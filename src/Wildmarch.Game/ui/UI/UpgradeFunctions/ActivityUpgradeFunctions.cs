/*
 * Keeps two tabs in step with the screen they open. Each tab hands itself back through the
 * callback given in Initialize, and both callbacks end in Select, which moves the mark and opens
 * the screen. The activity closes itself, without animation, when the main menu's hide message
 * arrives.
 */
using Tutorial;
using UnlockFeature;

namespace UI;

/// <summary>The tabs that switch between the card and ball screens.</summary>
public sealed class ActivityUpgradeFunctions : Activity
{
    public required UpgradeFunctionButton cardBtn;
    public required UpgradeFunctionButton ballBtn;
    public required TutorialHand tutorialHand;

    private readonly List<UpgradeFunctionButton> buttons = [];

    /// <summary>Points at the tab of a screen, if it has one.</summary>
    public void ShowTutorialHand(ScreenType screenType)
    {
        if (screenType == ScreenType.screen_balls)
            tutorialHand.PointAt(ballBtn.Transform, TutorialHandDirection.left_down);
        else if (screenType == ScreenType.screen_cards)
            tutorialHand.PointAt(cardBtn.Transform, TutorialHandDirection.right_down);
    }

    public void HideTutorialHand() => tutorialHand.Hide();

    protected override void OnCreate() => this.Sub(
        MessageId.main_menu_hide_upgrade_functions,
        () => UIService.CloseActivity(Transform, ActivityType.activity_upgrade_functions, playAnim: false));

    protected override void Initialize(object?[] args)
    {
        // The list must be filled before OnClickCard runs below, since Select loops over it to set
        // the marks.
        buttons.AddRange(cardBtn, ballBtn);
        cardBtn.InitData(OnClickCard);
        ballBtn.InitData(OnClickBall);
        OnClickCard(cardBtn);
    }

    private void OnClickCard(UpgradeFunctionButton tab) => Select(tab, ScreenType.screen_cards);

    private void OnClickBall(UpgradeFunctionButton tab)
    {
        // While balls are locked a tap does nothing, so the mark and the open screen stay as they
        // were.
        if (UnlockFeatureService.Instance.IsUnlocked(FeatureType.ball))
            Select(tab, ScreenType.screen_balls);
    }

    private void Select(UpgradeFunctionButton tab, ScreenType screen)
    {
        foreach (var button in buttons)
            button.SetActive(button == tab);
        UIService.OpenScreenAsync(screen).Forget();
    }
}
