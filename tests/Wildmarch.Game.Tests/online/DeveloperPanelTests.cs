/*
 * Works the developer panel as a user would, on a game launched in developer mode. OpenWidget
 * opens the panel and finds a widget; Fill, Choose and Set then type, pick and press. The tests
 * check the resulting game state along with the toast, since a refused value must leave the state
 * as it was. The broadest test puts one extreme value into all the fields, and Tour then opens the
 * parts of the game that read them, before and after a relaunch.
 */
using Campaign;
using Cheat;
using UnlockFeature;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>The developer panel's widgets, and whatever is typed into them.</summary>
public sealed class DeveloperPanelTests() : GameTest(new GameDriver(isDeveloper: true))
{
    [Fact]
    public void Its_button_follows_developer_mode()
    {
        Assert.NotNull(Scene.Find<CheatButtonUI>());
        PlayerService.ChangeCheatStatus();
        Assert.Null(Scene.Find<CheatButtonUI>());
        // Building the menu anew must not bring the button back while the mode is off.
        Game.ReopenMainMenu();
        Assert.Null(Scene.Find<CheatButtonUI>());
        PlayerService.ChangeCheatStatus();
        Assert.NotNull(Scene.Find<CheatButtonUI>());
    }

    /// <summary>
    /// The typed number is the timeline times 100 plus the age, so 1505 is age 5 of timeline 15,
    /// the last that exists. Age 0 is raised to 1, which turns 1500 into 1501. Refused input leaves
    /// the new save at 101, its first age.
    /// </summary>
    [Theory]
    [InlineData("1505", 1505, null)]
    [InlineData("1500", 1501, null)]
    [InlineData("1506", 101, "age greater than max value")]
    [InlineData("1600", 101, "time line greater than max value")]
    [InlineData("2.5", 101, "Value wrong format int")]
    public void The_campaign_moves_only_to_ages_that_exist(string typed, int fullLevel, string? toast)
    {
        Set(OpenWidget<CheatAgeAndTimeLine>(), typed);

        Assert.Equal(fullLevel, PlayerService.CampaignService.FullLevel);
        if (toast is not null)
            Assert.Contains(toast, Game.VisibleTexts);
    }

    [Fact]
    public void An_unlock_override_is_checked_lifts_the_lock_and_ends_with_the_launch()
    {
        var widget = OpenWidget<CheatUnlockDungeon>();
        // A refused value must not switch the override on; 101, the very first age, is then
        // accepted and opens the dungeon at once.
        Set(widget, "1503");
        Assert.Contains("Value wrong", Game.VisibleTexts);
        Assert.False(CheatUnlockDungeon.IsCheatUnlockDungeon);

        Set(widget, "101");
        Assert.False(
            Game.WaitFor<ActivityMainMenu>().dungeonBtn.Object.GetInChildren<UIUnlockFeature>()!.lockBtn.Object.IsActive);

        Game.Relaunch();
        Assert.False(UnlockFeatureService.Instance.IsUnlocked(FeatureType.dungeons));
    }

    [Fact]
    public void Money_is_replaced_in_the_chosen_unit()
    {
        // The 7 gems must be gone afterwards: 12 in unit B is 12,000,000, not 12,000,007.
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 7);
        var widget = OpenWidget<CheatMoney>();
        Choose(widget.dropDown, MoneyType.gem);
        Choose(widget.unitTypeDropDown, UnitType.B);
        Fill(widget.idInput, "12");
        Game.Tap(widget.setBtn);

        Assert.Equal(12e6, Held(MoneyType.gem).GetValueInDouble());
    }

    /// <summary>
    /// 999 in the unit ZZ is accepted and 1000 is refused. The largest int is too much even in YY,
    /// and a money type of none is refused whatever the amount.
    /// </summary>
    [Theory]
    [InlineData(MoneyType.gem, UnitType.ZZ, "999", "999ZZ")]
    [InlineData(MoneyType.gem, UnitType.ZZ, "1000", null)]
    [InlineData(MoneyType.gem, UnitType.YY, "2147483647", null)]
    [InlineData(MoneyType.none, UnitType.A, "5", null)]
    public void Money_that_its_bar_cannot_show_is_refused(MoneyType money, UnitType unit, string typed, string? shown)
    {
        // Starts from a known balance, so that a refusal can be told by the 7 gems still being
        // there.
        SetBalance(MoneyType.gem, 7);
        var widget = OpenWidget<CheatMoney>();
        Choose(widget.dropDown, money);
        Choose(widget.unitTypeDropDown, unit);
        Fill(widget.idInput, typed);
        Game.Tap(widget.setBtn);

        if (shown is null)
        {
            Assert.Contains("Value wrong", Game.VisibleTexts);
            Assert.Equal(7, Gems);
        }
        else
        {
            Assert.Contains(shown, Game.VisibleTexts);
        }
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", 1)]
    [InlineData("-1", 1)]
    public void The_level_is_one_or_more(string typed, int level)
    {
        Set(OpenWidget<CheatLevel>(), typed);

        Assert.Equal(level, PlayerService.CampaignService.Level);
        // The level differs from what was typed only when the input was refused and the level
        // stayed at 1, and then a toast has to say so.
        if (level.ToString() != typed)
            Assert.Contains("Value wrong", Game.VisibleTexts);
    }

    /// <summary>
    /// The id is checked before the amount, so with both unreadable the toast names only the ID.
    /// Numbers that parse but are out of range, such as card 400 or an amount of -3, get the
    /// general message.
    /// </summary>
    [Theory]
    [InlineData("4", "3", null)]
    [InlineData("x", "y", "Value wrong format INT of ID")]
    [InlineData("4", "", "Value wrong format INT of VALUE")]
    [InlineData("400", "3", "Value wrong")]
    [InlineData("4", "-3", "Value wrong")]
    public void Only_items_that_exist_are_granted(string id, string amount, string? toast)
    {
        var widget = OpenWidget<CheatResource>();
        Choose(widget.dropDown, ResourceType.card);
        Fill(widget.idInput, id);
        Fill(widget.valueInput, amount);
        Game.Tap(widget.setBtn);
        Game.Run(0.3f);

        // A refusal must leave the collection empty, not merely without the card that was asked
        // for.
        Assert.Equal(
            toast is null ? [(4, 3)] : [], PlayerService.CardService.GetOwnedSorted().Select(card => (card.Id, card.Number)));
        if (toast is not null)
            Assert.Contains(toast, Game.VisibleTexts);
    }

    [Fact]
    public void The_hide_button_is_switched_on_and_off()
    {
        // The cast gives the collection expression a type, which foreach cannot infer. The order
        // matters: the first tap switches the button on and the second switches it off.
        foreach (var toast in (string[])["UI cheat button is ON", "UI cheat button is OFF"])
        {
            Game.Tap(OpenWidget<CheatAds>().hideUIBtn);
            Assert.Contains(toast, Game.VisibleTexts);
            Game.Run(2);
        }
    }

    [Fact]
    public void A_field_takes_only_characters_that_it_can_show()
    {
        var input = OpenWidget<CheatAgeAndTimeLine>().valueInput;

        // The Chinese character and the tab are dropped while é is kept, so the limit is neither
        // plain ASCII nor everything that can be typed.
        Fill(input, "1漢\té");
        Game.Draw();

        Assert.Equal("1é", input.Text);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("NaN")]
    public void No_value_in_any_field_breaks_this_launch_or_the_next(string typed)
    {
        Game.ReachAge(2, 3);
        var money = OpenWidget<CheatMoney>();
        Choose(money.dropDown, MoneyType.gem);
        Choose(money.unitTypeDropDown, UnitType.ZZ);
        // Any widget leads to the enclosing modal, through which the fields and set buttons of the
        // whole panel are found.
        var panel = money.Object.GetInParents<Modal>()!.Object;
        // Assigns the text directly instead of tapping and typing through Fill.
        foreach (var input in panel.GetAllInChildren<TextInput>())
            input.Text = typed;

        // From the foot upwards, so that the features are still open when their counters change.
        foreach (var set in panel.GetAllInChildren<Button>().Where(button => button.Object.Name == "cheat_set").Reverse())
        {
            // The second press applies the same value to the state that the first one left behind.
            for (var press = 0; press < 2; press++)
            {
                Game.Tap(set);
                Game.Run(0.3f);
                // The menu's popups follow one another, a few frames apart.
                while (Game.FindWindow<Modal>()?.Object != panel)
                {
                    // Closes whatever lies over the panel until the panel is on top again, as the
                    // next tap is meant for it.
                    Game.Await(UIService.CloseModalAsync(playAnim: false));
                    Game.Run(0.3f);
                }
            }
        }

        Tour();
        // The second tour runs on what was saved, so a value that breaks only when it is loaded is
        // caught too.
        Game.Relaunch();
        Tour();
    }

    [Fact]
    public void The_clock_cannot_be_wound_off_the_calendar()
    {
        // Repeated jumps add up unless the service limits them. DateTime ends with the year 9999,
        // and the bound of 4000 leaves a wide margin before date arithmetic would overflow.
        for (var i = 0; i < 200; i++)
            TimeService.OnCheatTime(int.MaxValue);

        Assert.True(TimeService.NextDayMidNight.Year < 4000);
    }

    /// <summary>Plays a moment of a run, and opens the windows that read what the panel has set.</summary>
    private void Tour()
    {
        Game.ReopenMainMenu();
        Game.StartRun();
        Game.Run(2);
        Game.Draw();
        Game.ReopenMainMenu();
        ModalType[] modals =
            [ModalType.modal_daily_checkin, ModalType.modal_diary, ModalType.modal_piggy_bank, ModalType.modal_ad_saving];
        foreach (var modal in modals)
        {
            Game.Await(UIService.OpenModalAsync(modal));
            Game.Run(0.5f);
            Game.Draw();
        }
    }

    /// <summary>
    /// Needs the developer button in the scene, so the main menu must be open and developer mode
    /// on.
    /// </summary>
    private T OpenWidget<T>() where T : CheatWidget
    {
        Game.Tap(Scene.Find<CheatButtonUI>()!);
        return Scene.Find<T>()!;
    }

    private void Fill(TextInput input, string text)
    {
        // Emptied first, so that the field ends up with only the typed text; the tap then gives it
        // the focus that Type needs.
        input.Text = "";
        Game.Tap(input);
        Game.Type(text);
    }

    private void Set(CheatValueWidget widget, string text)
    {
        Fill(widget.valueInput, text);
        Game.Tap(widget.setBtn);
        Game.Run(0.3f);
    }

    /// <summary>
    /// Finds the option by its enum name. Several visible labels can bear the same text, and the
    /// last of them is tapped.
    /// </summary>
    private void Choose(Dropdown dropdown, Enum option)
    {
        Game.Tap(dropdown);
        Game.Tap(Game.VisibleLabels.Last(label => label.Text == option.ToString()));
    }
}
