/*
 * Tests single widgets outside the windows that use them: buttons, prices, lists, transitions and
 * clickable text. Show builds each widget on a page of its own, laid over everything else, and
 * runs one step before handing it back. The tests then press, scroll or feed it data and let the
 * game run, since most effects need time to play out. Positions and scales are compared with a
 * small tolerance where an animation or a layout produces them.
 */
using Wildmarch.Content;

namespace Wildmarch.Game.Tests;

/// <summary>The widgets that many windows share.</summary>
public sealed class WidgetTests : MenuTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void A_held_button_repeats_only_when_it_may(bool canHold, int expected)
    {
        var button = Show(page => page.BlankButton(Tone.Green, Place.Center(400, 200)));
        var clicks = 0;
        button.CanHold = canHold;
        button.Clicked += () => clicks++;

        Game.Press(button.Rect.Bounds.Center);
        Game.Run(0.87f);
        Game.Release();
        // The extra second would show any click that still came after the release, and lets the
        // button return to its full size.
        Game.Run(1);

        Assert.Equal(expected, clicks);
        Assert.Equal(Vector3.One, button.Rect.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pressed_button_stays_down_until_the_finger_is_lifted(bool listScrolls)
    {
        var list = Show(page => page.ScrollList(Place.Center(600, 600)));
        // Ten buttons of 200 are 2000 high in a list of 600, so there is something to scroll.
        var buttons = Enumerable.Range(0, 10)
            .Select(_ => list.Content.BlankButton(Tone.Green, Place.Sized(0, 200))).ToList();
        Game.Step();
        var button = buttons[0];
        var from = button.Rect.Bounds.Center;

        Game.Press(from);
        // Either drags the list by 150 with the button under the finger, or moves the finger 600
        // sideways, well outside a list that reaches only 300 from its centre. In both cases the
        // button must stay pressed.
        Game.MoveTo(from + (listScrolls ? new Vector2(0, -150) : new Vector2(600, 0)));
        Game.Run(0.5f);
        Assert.Equal(0.9f, button.Rect.LocalScale.X, 0.001);

        Game.Release();
        Game.Run(0.5f);
        Assert.Equal(Vector3.One, button.Rect.LocalScale);
    }

    [Fact]
    public void A_price_follows_the_balance_of_its_money()
    {
        var price = Show(page => page.TitledCostButton(Tone.Green, Place.Center(400, 200)));
        SetBalance(MoneyType.gem, 100);
        price.InitData(MoneyType.gem, new BigNumber(100));
        Assert.Equal(price.normalTextColor, price.costTxt.Color);

        // A balance of 100 just meets the price of 100; one less leaves 99. The price is not
        // initialised again, so it has to notice the change itself.
        PlayerService.MoneyService.SubMoney(MoneyType.gem, BigNumber.One);

        Assert.Equal(price.notEnoughColor, price.costTxt.Color);
        // A price that cannot be paid must still answer a tap.
        Assert.True(price.Button.IsListening);
    }

    [Fact]
    public void A_reward_list_hides_its_surplus_cells_and_names_what_has_no_amount()
    {
        var list = Show(page => page.RewardList(Place.Center(900, 400)));
        var gems = new ResourceItem(ResourceType.money, (int)MoneyType.gem, 12);
        list.InitData([gems, gems, gems]);

        // The second, shorter list needs two of the three cells, so the third must disappear. The
        // removal of ads has no amount, and its cell shows a name instead.
        list.InitData([new(ResourceType.remove_ads, 0, 1), gems]);

        Assert.Equal(
            [Text(LocalizeConstant.REMOVE_ADS), "x12"],
            list.Object.GetAllInChildren<ModuleItemReward>().Select(cell => cell.valueTxt!.Text));
    }

    /// <summary>
    /// The array holds the indices of the rows in the order in which they should appear.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 2 })]
    [InlineData(true, new[] { 2, 1, 0 })]
    public void Rows_pop_in_one_after_another(bool isReverse, int[] order)
    {
        var column = Show(page => page.Column(Place.Center(400, 900)).RowPopIn());
        UiRect[] rows = [.. order.Select(_ => ((UiRect)column.Transform).Node("row", Place.Sized(400, 100)))];
        column.isReverse = isReverse;
        column.StartShow();

        foreach (var (turn, index) in order.Index())
        {
            Game.RunUntil(() => rows[index].LocalScale.X > 0);
            // Exactly one more row is visible at each turn, so no row may start together with the
            // one before it.
            Assert.Equal(turn + 1, rows.Count(row => row.LocalScale.X > 0));
        }

        Game.Run(0.6f);
        Assert.All(rows, row => Assert.Equal(Vector3.One, row.LocalScale));
    }

    [Fact]
    public void The_scale_transition_grows_a_window_while_it_slides_in_after_its_delay()
    {
        var curve = Show(page => page.Node("window", Place.Center(400, 200)).Add(new UIAnimationCurve()));
        var window = (UiRect)curve.Transform;
        var transition = new ScaleTransitionAnimationBehaviour1
        {
            uiAnimationCurve = curve,
            _delay = 0.2f,
            _beforeAlignment = WindowSide.left,
            _beforeAlpha = 0,
        };

        transition.Setup(window);
        transition.SetTime(window, 0.1f);
        // At 0.1 seconds the delay of 0.2 has not passed: the window still waits one width of 400
        // to the left, transparent and at scale zero.
        Assert.Equal((-400, 0, 0), (window.AnchoredPosition.X, AlphaGroup.Of(window).Alpha, window.LocalScale.X));

        transition.SetTime(window, 0.35f);
        // SetTime is told its time, while this run lets the game's own time pass for whatever the
        // curve plays by itself.
        Game.Run(0.35f);
        // 0.15 seconds after the delay, a sixteenth of the way is left: 400 / 16 = 25.
        Assert.Equal(-25, window.AnchoredPosition.X, 0.1);
        Assert.Equal(1, window.LocalScale.X);
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void Scrolling_centres_a_row_as_far_as_the_ends_allow(Axis axis)
    {
        var view = Show(page => page.ScrollList(Place.Center(600, 600), axis));
        UiRect[] rows = [.. Enumerable.Range(0, 20).Select(_ => view.Content.Node("row", Place.Sized(150, 150)))];

        // Twenty rows of 150 take up at least 3000 in a view of 600, so the row at index 7 has
        // enough rows on both sides to reach the centre.
        view.ScrollToCenter(rows[7], axis);
        Game.Run(1.1f);
        Assert.Equal(view.Viewport.Bounds.Center[(int)axis], rows[7].Bounds.Center[(int)axis], 0.5);

        view.ScrollToCenter(rows[^1], axis);
        Game.Run(1.1f);
        // The last row cannot be centred without scrolling past the end, so the list stops at the
        // end of its range.
        Assert.Equal(view.Range, view.Offset, 0.5);
    }

    [Fact]
    public void Only_a_mapped_word_is_underlined_and_answers_a_tap()
    {
        const string content = "Take <color=#ffff00>this</color> or <color=#ffff00>that</color>";
        var text = Show(page =>
        {
            var box = page.Node("text", Place.Center(900, 200));
            return box.Add(new ClickableText { textTarget = box.Label(TextLook.Outlined(60), Place.Fill()) });
        });
        List<(int Text, int Word)> clicks = [];
        // Only "this" is both mapped and in the text: "that" is coloured but not mapped, and
        // "absent" is mapped but never written. A tap reports the id of the text, 4, with the
        // number of the word, 7.
        text.InitData(new(4, content, new() { ["this"] = 7, ["absent"] = 8 }), (id, word) => clicks.Add((id, word)));
        Game.Step(4);
        // Finds a word by its index in the raw content, colour tags included, and shifts the point
        // from the cursor into the first letter.
        Vector2 PointOf(string word) =>
            text.Rect.Bounds.Min + text.textTarget.Layout.Characters[content.IndexOf(word)].Cursor + new Vector2(5, -10);

        foreach (var word in new[] { "Take", "this", "that" })
            Game.Tap(PointOf(word));

        Assert.Equal([(4, 7)], clicks);
        // The single image is the underline. It must begin at the left edge of "this", so the
        // shift of 5 made by PointOf is taken back.
        Assert.Equal(PointOf("this").X - 5, Assert.Single(text.Object.GetAllInChildren<Image>()).Rect.Bounds.Min.X, 0.5);
    }

    [Fact]
    public void A_text_import_marks_any_text_and_does_nothing()
    {
        var label = Show(page => page.Label(TextLook.Ink(40), Place.Center(400, 100)));
        label.Object.Add(new TextImport());
        Game.Step();

        Assert.False(label.Style.Outlined);
    }

    /// <summary>Builds a widget on a page over all windows.</summary>
    private T Show<T>(Func<UiRect, T> build) where T : Behaviour
    {
        // Filled in by the template's callback, which runs during Build; until then it holds no
        // widget.
        var widget = default(T)!;
        var page = new Template(() =>
        {
            var rect = UiRect.Create("page", Place.Fill());
            widget = build(rect);
            return rect.Object;
        }).Build();
        page.Transform.SetParent(Canvas.Current!.Transform);
        page.SetActive(true);
        // Lets the new page go through a frame before a test reads sizes or positions from it.
        Game.Step();
        return widget;
    }
}
