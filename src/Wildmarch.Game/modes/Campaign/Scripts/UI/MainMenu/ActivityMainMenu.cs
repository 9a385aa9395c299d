/*
 * Routes the bottom bar's buttons to screens, the settings popup and the upgrade activity, and
 * keeps the bar above the ad banner. OnCreate wires the buttons and messages once, and Initialize
 * then marks the campaign button as selected. Screen changes go through GoTo, which first asks the
 * upgrade functions to hide. The tutorial hand is requested by screen type and appears some frames
 * later, with one pending request kept in a field.
 */
using Tutorial;
using UnlockFeature;

namespace Campaign;

/// <summary>The bottom bar of the campaign's menus. It closes itself when a run starts.</summary>
public sealed class ActivityMainMenu : Activity
{
    private const int HAND_DELAY_FRAMES = 10;
    private const float BANNER_FIT_DELAY = 0.25f;

    public required Button settingBtn;
    public required MainMenuFunctionBtn mainBtn;
    public required MainMenuFunctionBtn shopBtn;
    public required MainMenuFunctionBtn upgradeFunctionBtn;
    public required MainMenuFunctionBtn dungeonBtn;
    public required TutorialHand tutorialHand;
    public required UiRect botRect;

    private Routine? _pendingHand;

    public void OnClickShop() => GoTo(ScreenType.screen_shop);

    /// <summary>Points at the button that leads to a screen.</summary>
    public void ShowTutorialHand(ScreenType screenType)
    {
        // A newer request replaces the pending one, so the hand can't jump back to an older
        // target.
        _pendingHand?.Stop();
        _pendingHand = this.StartDelayMethodByFrame(HAND_DELAY_FRAMES, () => PointAtWayTo(screenType));
    }

    public void HideTutorialHand()
    {
        // Hiding must cancel the pending request too, or the hand would appear a few frames after
        // it was hidden.
        _pendingHand?.Stop();
        tutorialHand.Hide();
    }

    protected override void OnCreate()
    {
        settingBtn.Clicked += OnClickSetting;
        mainBtn.SetOnClick(OnClickMainMenu);
        shopBtn.SetOnClick(OnClickShop);
        upgradeFunctionBtn.SetOnClick(OnClickUpgradeFunctions);
        dungeonBtn.SetOnClick(OnClickDungeon);
        this.Sub(MessageId.banner_status_change, ScaleUIToFitBanner);
        this.Sub(
            MessageId.gameplay_start, () => UIService.CloseActivity(Transform, ActivityType.activity_main_menu, playAnim: false));
    }

    /// <summary>
    /// The buttons compare this feature with their own, so this lights the campaign's button and
    /// clears the others.
    /// </summary>
    protected override void Initialize(object?[] args) => this.Pub(MessageId.main_menu_feature_selected, FeatureType.campaign);

    private static void OnClickSetting() =>
        UIService.OpenPopup(ModalType.modal_setting);

    private static void OnClickUpgradeFunctions() => UIService.OpenActivity(
        ActivityType.activity_upgrade_functions, playAnim: false, activityContainer: UIConstant.ActivitiesBehindModal);

    /// <summary>
    /// The delay runs on unscaled time, so a paused or slowed game doesn't hold it up.
    /// </summary>
    private void ScaleUIToFitBanner() => Tween.DelayedCall(this, BANNER_FIT_DELAY, RiseAboveBanner).SetUnscaled();

    private void RiseAboveBanner()
    {
        var height = PlayerService.AdsService.AdsController.GetBannerHeight();
        // Y is set to the banner's height, not raised by it, so repeated banner messages don't add
        // up and a height of 0 puts the bar back at 0.
        botRect.AnchoredPosition = botRect.AnchoredPosition with { Y = height };
    }

    private void OnClickMainMenu() => GoTo(ScreenType.screen_main_menu);

    private void OnClickDungeon() => GoTo(ScreenType.screen_dungeon);

    private void GoTo(ScreenType screen)
    {
        // Sent even if the target screen is already open, when nothing else happens here.
        this.Pub(MessageId.main_menu_hide_upgrade_functions);
        if (!UIService.IsScreenIsOpening(screen))
            UIService.OpenScreenAsync(screen).Forget();
    }

    private void PointAtWayTo(ScreenType screenType)
    {
        // Cards and balls share the upgrade button, because the bar has no button of their own for
        // them. A screen that isn't listed yields null and hides the hand.
        var (button, direction) = screenType switch
        {
            ScreenType.screen_main_menu => (mainBtn, TutorialHandDirection.right_down),
            ScreenType.screen_shop => (shopBtn, TutorialHandDirection.left_down),
            ScreenType.screen_cards or ScreenType.screen_balls => (upgradeFunctionBtn, TutorialHandDirection.left_down),
            ScreenType.screen_dungeon => (dungeonBtn, TutorialHandDirection.right_down),
            _ => (null, default),
        };
        if (button is null)
            HideTutorialHand();
        else
            tutorialHand.PointAt(button.Transform, direction);
    }
}
