/*
 * Checks that the common windows stop and restart the game's time, survive or obey taps on the
 * backdrop, and pass on the right answer. The game's time scale is shared by the pause and the
 * connection window: it must stay at 0 while either is open and return to 1 only when both are
 * gone. The connection window comes and goes with the state of the network, which the tests switch
 * and then let the game notice. The last tests cover the callbacks of a confirmation and the
 * saving of a setting and a balance.
 */
namespace Wildmarch.Game.Tests;

/// <summary>The pause, settings, connection and confirmation windows.</summary>
public sealed class CommonModalTests : MenuTest
{
    /// <summary>
    /// Seconds of play after which a change of the network must have been noticed: one such span
    /// has to be enough for the window to close again.
    /// </summary>
    private const float CheckInterval = 6.2f;

    [Theory]
    [InlineData("resume")]
    [InlineData("quit")]
    [InlineData("backdrop")]
    [InlineData("close all")]
    public void However_the_pause_window_closes_time_runs_again(string way)
    {
        var pause = Pause();
        Assert.Equal(0, GameTime.Scale);

        // The quit and resume buttons share the last branch; "close all" goes through the service
        // without touching the window's own buttons.
        if (way == "backdrop")
            TapBackdrop();
        else if (way == "close all")
            Game.Await(UIService.CloseAllModal());
        else
            Game.Tap(way == "quit" ? pause.quitBtn : pause.resumeBtn);

        Assert.Empty(Modals);
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>
    /// Level 9 of the first timeline is the threshold, and the first level of the second timeline
    /// lies beyond it, so the level number alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(1, 8, false)]
    [InlineData(1, 9, true)]
    [InlineData(2, 1, true)]
    public void A_lost_connection_holds_the_game_from_the_ninth_level_on(int timeline, int level, bool holds)
    {
        Game.ReachAge(timeline, 1, level);

        Game.Network.IsReachable = false;
        Game.Run(3 * CheckInterval);
        // Where the connection window is open, a tap beside it must not dismiss it.
        TapBackdrop();

        Assert.Equal(holds ? ["modal_check_internet_connection"] : [], Modals);
        Assert.Equal(holds ? 0 : 1, GameTime.Scale);

        Game.Network.IsReachable = true;
        Game.Run(CheckInterval);

        Assert.Empty(Modals);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void The_remote_flag_requires_a_connection_from_the_start()
    {
        Game.Network.IsReachable = false;

        // The flag is written while the game is closed, so that the launch itself finds it.
        Game.Relaunch(
            () => File.WriteAllText(Path.Combine(Game.DataDirectory, "remote-config.json"), """{ "connection_enable": true }"""));

        // One second is far shorter than CheckInterval, so the window has to come at the start and
        // not with a later check.
        Game.WaitFor<ModalCheckInternet>(timeout: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_connection_window_goes_alone_even_during_a_transition_and_leaves_a_paused_game_paused(bool isPauseBelow)
    {
        // The first opened lies below. That one opens without animation and the other with it, so
        // after a single step the upper window is still in transition when the message comes.
        ModalType[] order = [ModalType.modal_pause, ModalType.modal_check_internet_connection];
        UIService.OpenModal(order[isPauseBelow ? 0 : 1], playAnim: false);
        UIService.OpenModal(order[isPauseBelow ? 1 : 0]);
        Game.Step();

        this.Pub(MessageId.internet_connect);
        // The repeated message finds the connection window already leaving, and must not close the
        // pause window in its place.
        this.Pub(MessageId.internet_connect);
        Game.Settle();

        Assert.Equal(["modal_pause"], Modals);
        Assert.Equal(0, GameTime.Scale);
        Game.Tap(Game.WaitFor<ModalPause>().resumeBtn);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void A_backdrop_tap_on_a_confirmation_means_no_whatever_was_answered_before()
    {
        List<string> answers = [];
        // Puts the question into each recorded answer, so the list shows if a callback of an
        // earlier question were called again.
        ModalConfirm Ask(string question, bool haveNoButton = true)
        {
            UIService.OpenModalPopupConfirm(
                question, () => answers.Add($"{question} yes"), onClickNo: () => answers.Add($"{question} no"),
                haveNoButton: haveNoButton);
            return Game.WaitFor<ModalConfirm>();
        }

        Game.Tap(Ask("first").yesBtn);
        // Even without a no button, the tap on the backdrop that follows must call the no
        // callback.
        Assert.False(Ask("second", haveNoButton: false).noBtn.Object.IsActive);
        TapBackdrop();
        Game.Tap(Ask("third").noBtn);

        Assert.Equal(["first yes", "second no", "third no"], answers);
    }

    [Fact]
    public void A_switched_setting_and_the_money_survive_a_relaunch()
    {
        SwitchToggle OpenMusicSwitch()
        {
            UIService.OpenModal(ModalType.modal_setting);
            Game.Settle();
            return Scene.FindAll<SwitchToggle>().Single(row => row.settingType == SettingType.music);
        }

        SetBalance(MoneyType.gold, 1_234_567);
        Game.Tap(OpenMusicSwitch().toggle);

        Game.Relaunch();

        Assert.False(OpenMusicSwitch().toggle.IsOn);
        // The sound setting is still on, so the tap changed the music alone.
        Assert.True(PlayerService.SettingService.GetPlayerSetting(SettingType.sound));
        Assert.Equal(new BigNumber(1_234_567), Held(MoneyType.gold));
    }

    private ModalPause Pause()
    {
        // The pause window must accept taps on its backdrop, or the "backdrop" case could not
        // close it.
        UIService.OpenModal(ModalType.modal_pause, closeWhenClickOnBackDrop: true);
        return Game.WaitFor<ModalPause>();
    }
}
