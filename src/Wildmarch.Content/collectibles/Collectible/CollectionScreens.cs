/*
 * Builds the two collection screens, each a detail panel at the top, a scrolling grid in the
 * middle and the summon controls at the foot. Balls and Cards fill their own screen class, taking
 * panels and cells from ItemViews and chest cells from ChestWindows, while Panel, Grid, Summons
 * and Hand are shared. The vertical layout is a chain of offsets from the top bar and the bottom
 * bar, so a change of one height moves or overlaps its neighbours unless the offsets that build on
 * it follow. Children are added in the order the code runs, and later ones lie over earlier ones,
 * which is why the tutorial hand comes last.
 */
using Ball;
using Card;
using Collectible;
using Tutorial;

namespace Wildmarch.Content;

/// <summary>The ball and card screens, which differ in their panel and their cells.</summary>
public static class CollectionScreens
{
    /// <summary>
    /// The detail panels in ItemViews are laid out for this height. In the ball panel the stats end
    /// 218 from the top and the fragment bar begins at 410 - 142 - 44 = 224, so taking off more
    /// than 6 makes them overlap.
    /// </summary>
    private const float PanelHeight = 410;
    private const float Margin = 24;

    /// <summary>The room at the foot for the bottom bar and the two tabs above it.</summary>
    private const float Foot = Kit.BottomBarHeight + 156;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ScreenType.screen_balls, Balls);
        catalogue.AddWindow(ScreenType.screen_cards, Cards);
    }

    private static SceneObject Balls() => Kit.Screen("balls", root =>
    {
        // Kept in a variable because this screen needs the scroll view itself as well as its
        // content; the card screen binds only the content.
        var grid = Grid(root, ItemViews.BallCellSize);
        // The samples are given as functions that build a cell. The chest cells take the size of
        // the ball cells, so that all three kinds fit the same grid.
        return new ScreenBall
        {
            ballShowingDetail = ItemViews.BallPanel(Panel(root)),
            ballElementSample = new(() => ItemViews.BallCell(
                UiRect.Create("cell", Place.Sized(ItemViews.BallCellSize.X, ItemViews.BallCellSize.Y)))),
            choiceChestElementSample = ChestWindows.Sample(ItemViews.BallCellSize, (frame, icon, number, button) =>
                new ChoiceChestBallElement { panelRarityImg = frame, icon = icon, numberTxt = number, clickBtn = button }),
            mimicChestElementSample = ChestWindows.Sample(ItemViews.BallCellSize, (frame, icon, number, button) =>
                new MimicChestBallElement { panelRarityImg = frame, icon = icon, numberTxt = number, clickBtn = button }),
            ballScroll = grid,
            rectParent = grid.Content,
            summons = Summons(root, MoneyType.key_ball),
            tutorialHand = Hand(root),
        };
    });

    private static SceneObject Cards() => Kit.Screen("cards", root => new ScreenCard
    {
        cardShowingDetail = ItemViews.CardPanel(Panel(root)),
        cardElementSample = new(() => ItemViews.CardCell(Cell(ItemViews.CardCellSize))),
        choiceChestElementSample = ChestWindows.Sample(ItemViews.CardCellSize, (frame, icon, number, button) =>
            new ChoiceChestCardElement { panelRarityImg = frame, icon = icon, numberTxt = number, clickBtn = button }),
        mimicChestElementSample = ChestWindows.Sample(ItemViews.CardCellSize, (frame, icon, number, button) =>
            new MimicChestCardElement { panelRarityImg = frame, icon = icon, numberTxt = number, clickBtn = button }),
        rectParent = Grid(root, ItemViews.CardCellSize).Content,
        summons = Summons(root, MoneyType.key_card),
        tutorialHand = Hand(root),
    });

    private static UiRect Cell(Vector2 size) => Kit.Cell("cell", size.X, size.Y);

    private static UiRect Panel(UiRect root) => root.Panel(Theme.Cream, Place.TopBand(PanelHeight, Kit.TopBarHeight, Margin));

    /// <summary>
    /// The grid fills what the others leave. Its foot stands 282 above Foot: 168 for the summon
    /// buttons, a gap of 16, 88 for the level row and 10 more. Its top lies 16 under the detail
    /// panel. Four cells of 228 with three gaps of 20 and a padding of 18 on either side take 1008.
    /// </summary>
    private static ScrollView Grid(UiRect root, Vector2 cell) => root
        .Panel(Theme.Well, Place.Fill(new Edges(Margin, Foot + 282, Margin, Kit.TopBarHeight + PanelHeight + 16)))
        .ScrollGrid(Place.Fill(new Edges(0, 6)), columns: 4, cell, spacing: 20, padding: 18);

    /// <summary>
    /// The key type is the only difference between the two screens here: it picks the balance shown
    /// at the left and the icon on the button that pays with keys.
    /// </summary>
    private static SummonControls Summons(UiRect root, MoneyType key)
    {
        root.Balances(left: key);
        var progress = root.Node("summon level", Place.BottomBand(88, Foot + 184, Margin));
        // Far enough in that the panels of the odds and the buffs, opened over the screen, cover all of it or nothing.
        progress.Text("summon_level", TextLook.Outlined(34).Left, Place.Left(258, 60, 26));
        // The bar begins at 350 and the round level badge covers 290 to 370, so they overlap by
        // 20. The bar has to be made before the badge, which is added in the initializer below,
        // for the badge to lie on top.
        var bar = progress.Bar(Tone.Gold, Place.Left(470, 48, 350));

        // The buttons stand in the order they are created: advertisement, key, single draw, large
        // draw. The last two are created inside the initializer, so reordering its lines would
        // swap them on screen.
        var buttons = root.Row(Place.BottomBand(168, Foot, Margin), spacing: 14, share: true);
        var byAd = buttons.TitledAdButton("free", Place.Sized(330, 168));
        var byKey = buttons.TitledCostButton(Tone.Blue, Place.Sized(330, 168));
        byKey.icon.Sprite = Kit.Art(key);
        return new SummonControls
        {
            summonLevelTxt = progress.Image(Theme.RoundButton(Tone.Gold), Place.Left(80, 80, 290)).Rect
                .Label(TextLook.Outlined(40), Place.Center(70, 56, 0, 4)),
            summonFill = bar.Fill,
            summonNumberTxt = bar.Label,
            rateBtn = progress.IconButton("question", Tone.Purple, Place.Right(96, 92, 104)),
            infoBtn = progress.IconButton("arrow_up", Tone.Purple, Place.Right(96, 92)),
            adsBtnGetKey = byAd,
            numberWatchAdRemainTxt = byAd.contentTxt,
            summonByKey = byKey,
            costTxt = byKey.costTxt,
            numberSummonByKeyTxt = byKey.titleTxt,
            // The tutorial's hand points at the pivot from above, so that it reads as meant for this button and leaves its title,
            // its price and the free draw in sight.
            summonX1Btn = GemSummon(buttons, 1, Tone.Green, Place.Sized(330, 168).PivotAt(0.15f, 0.88f)),
            summonX10Btn = GemSummon(
                buttons, CollectibleConstant.MAX_CARD_SUMMON_ONE_TIME, Tone.Gold, Place.Sized(330, 168)).Shining(),
        };
    }

    /// <summary>
    /// Sets only the caption, once, when the button is built. Both screens take the larger count
    /// from the card constant, so changing that changes the ball screen's caption too.
    /// </summary>
    private static ButtonCost GemSummon(UiRect row, int draws, Tone tone, Place place)
    {
        var button = row.TitledCostButton(tone, place);
        button.SetTitle(LocalizeService.GetLocalizedString(LocalizeConstant.SUMMON_X, draws));
        return button;
    }

    /// <summary>The hand may be moved into the grid, to scroll with it.</summary>
    private static TutorialHand Hand(UiRect root)
    {
        var hand = root.TutorialHand();
        hand.Object.Add(new OutsideLayout());
        return hand;
    }
}
