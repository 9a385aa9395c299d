/*
 * Checks the stacks of screens, modals and activities that the window service keeps, and the
 * messages it sends as windows open and close. Each test starts on the main menu with a recorder
 * of messages already attached, then opens and closes windows and compares what was heard with
 * what is left in the layers. The order and number of messages matter as much as the windows
 * themselves, so many tests compare the whole record. Some clear it first, to judge only what
 * follows.
 */
using Campaign;
using StarterPack;
using Tutorial;

namespace Wildmarch.Game.Tests;

/// <summary>Opening and closing windows, and the announcements of both.</summary>
public sealed class WindowServiceTests : MenuTest
{
    /// <summary>
    /// Holds each message as its id and payload, such as "on_modal_open modal_setting", in the
    /// order of arrival.
    /// </summary>
    private readonly List<string> _heard = [];

    public WindowServiceTests()
    {
        // Listens to every id, so that an unexpected message also breaks an exact comparison. The
        // base constructor has finished by now, and whatever was announced during it is not
        // recorded.
        foreach (var id in Enum.GetValues<TutorialMessageId>())
            this.Sub(id, payload => _heard.Add($"{id} {payload}"));
    }

    /// <summary>
    /// Lists the screens from the bottom of the stack to the top.
    /// </summary>
    private static IEnumerable<string> Screens =>
        LayerManager.Find<ScreenLayer>(UIConstant.Screens)!.Windows.Select(screen => screen.ResourceKey);

    [Fact]
    public void A_stacked_screen_is_brought_to_the_top_and_not_pushed_again()
    {
        UIService.OpenScreen(ScreenType.screen_loading);
        Game.Await(UIService.OpenScreenAsync(ScreenType.screen_main_menu));

        // The main menu lay directly above the default screen. It now appears once, at the end, so
        // it was moved and not added.
        Assert.Equal(["screen_default", "screen_loading", "screen_main_menu"], Screens);
        Assert.Equal(
            ["on_screen_open screen_loading", "on_screen_close screen_loading", "on_screen_open screen_main_menu"], _heard);
    }

    [Fact]
    public void The_old_screen_is_destroyed_on_request_unless_it_is_the_only_one()
    {
        UIService.OpenScreen(ScreenType.screen_loading, destroyOldScreen: true);
        // The main menu was the old screen here and has been destroyed.
        Assert.Equal(["screen_default", "screen_loading"], Screens);

        Game.Await(UIService.CloseScreenAsync());
        // Only the default screen is left after the close, so this time the request to destroy the
        // old one is not followed.
        UIService.OpenScreen(ScreenType.screen_loading, destroyOldScreen: true);

        Assert.Equal(["screen_default", "screen_loading"], Screens);
    }

    [Fact]
    public void A_modal_is_announced_as_it_begins_to_open_and_once_it_has_closed()
    {
        UIService.OpenModal(ModalType.modal_setting);
        // Heard straight after the call, before a single frame has run.
        Assert.Equal(["on_modal_open modal_setting"], _heard);
        var modal = Game.WaitFor<ModalSetting>();

        UIService.CloseModal(modal.Transform);
        // A second close of a modal that is already closing must not produce a second message.
        UIService.CloseModal(modal.Transform);
        Assert.Single(_heard);
        Game.Settle();

        Assert.Equal(["on_modal_open modal_setting", "on_modal_close modal_setting"], _heard);
    }

    /// <summary>
    /// The frame counts place the second click shortly after the first and somewhat later, so both
    /// the moment of closing and the time just after it are covered.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(false, 12)]
    [InlineData(true, 12)]
    public void The_second_click_of_a_double_click_on_a_close_reaches_nothing_below(bool animates, int framesBetween)
    {
        Game.ReachAge(2, 3);
        var point = OpenWithClose(animates).Rect.Bounds.Center;
        // Drops the messages of the window opened for the test, as any "_open" heard later would
        // mean that a click went through.
        _heard.Clear();

        Game.Press(point);
        Game.Release();
        Game.Step(framesBetween);
        Game.Press(point);
        Game.Release();
        Game.Settle();

        Assert.Empty(Modals);
        Assert.DoesNotContain(_heard, heard => heard.Contains("_open"));

        // Once the window has gone, the same spot reaches what lies below it: a window opens, or a run starts.
        Game.Tap(point);
        Assert.Contains(_heard, heard => heard.Contains("_open"));
    }

    [Fact]
    public void Closing_everything_and_closing_nothing_are_not_announced()
    {
        UIService.OpenModal(ModalType.modal_setting);
        UIService.OpenModal(ModalType.modal_pause);
        _heard.Clear();

        Game.Await(UIService.CloseAllModal());
        // From here on no modal is open, and after this call no screen either, so the two single
        // closes that follow have nothing to close and must still complete quietly.
        Game.Await(UIService.CloseAllCurrentScreen());
        Game.Await(UIService.CloseModalAsync());
        Game.Await(UIService.CloseScreenAsync());

        Assert.Empty(Modals.Concat(Screens));
        Assert.Empty(_heard);
    }

    [Fact]
    public void An_activity_that_is_shown_is_not_opened_again()
    {
        UIService.OpenActivity(ActivityType.activity_main_menu, activityContainer: UIConstant.ActivitiesBehindModal);
        UIService.CloseActivity(ActivityType.activity_main_menu, activityContainer: UIConstant.ActivitiesBehindModal);

        // The open call left no message, as the activity was already shown. One close then removes
        // it completely, so no second copy had been made.
        Assert.Equal(["on_activity_close activity_main_menu"], _heard);
        Assert.Empty(Game.Windows.OfType<Activity>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_that_closes_itself_while_it_is_initialised_goes_and_takes_no_other(bool animates)
    {
        // Registers the test's own modal under the key of an existing type, so that the service
        // builds it by its normal path.
        GameHost.Service<Catalogue>().AddTemplate(
            nameof(ModalType.modal_save_load), () => UiRect.Create("shy", Place.Fill()).Add(new SelfClosingModal()).Object);
        // This modal lies below and must survive: a close that simply took the topmost window at
        // the wrong moment could remove it instead.
        UIService.OpenModal(ModalType.modal_setting);

        UIService.OpenModal(ModalType.modal_save_load, animates);
        Game.Settle();

        Assert.Equal("modal_setting", Assert.Single(LayerManager.Find<ModalLayer>(UIConstant.Modals)!.Windows).ResourceKey);
        Assert.Contains("on_modal_close modal_save_load", _heard);
    }

    [Fact]
    public void The_hide_button_blanks_the_interface_and_stays_invisible_itself()
    {
        var controller = UIController.Instance;
        // Copies the texts into a list, because the scene changes before they are compared.
        var texts = Game.VisibleTexts.ToList();
        Assert.True(controller.OnOffCheatHideUIBtn());

        Game.Tap(controller.cheatHideUIBtn);
        Assert.Empty(Game.VisibleTexts);
        Game.Tap(controller.cheatHideUIBtn);

        Assert.Equal(texts, Game.VisibleTexts);
        // The button took both taps while fully transparent, so it can be used without being seen.
        Assert.Equal(0, controller.cheatHideUIBtn.Face!.Alpha);
    }

    /// <summary>Opens a modal whose close button goes at once, or one whose close button lets it shrink away.</summary>
    private Button OpenWithClose(bool animates) => animates
        ? Open<ModalStarterPack>(ModalType.modal_starter_pack).btnClose
        : Open<ModalSetting>(Game.WaitFor<ActivityMainMenu>().settingBtn).closeBtn;

    private sealed class SelfClosingModal : Modal
    {
        /// <summary>
        /// Asks to be closed from inside its own initialisation, while the service is still busy
        /// opening it.
        /// </summary>
        protected override void Initialize(object?[] args) => UIService.CloseModal(Transform);
    }
}
