/*
 * Plays the ball and card screens as a player does: taps open windows, game time is run forward,
 * and the asserts read labels, buttons and positions from the scene. Most tests first unlock balls
 * and set balances or grant items, then open the collection, since the screens show the state of
 * the services. The helpers at the end open chests and odds pages, read effect rows and skip the
 * summon reveal, whose first tap shows the items and whose second closes it. Several tests step
 * frame by frame, because what they check could go wrong for a moment in the middle of an
 * animation.
 */
using Ball;
using Campaign;
using Card;
using Collectible;
using Notification;
using Preview;
using Shop;

namespace Wildmarch.Game.Tests;

/// <summary>The screens and popups of the balls and the cards, by taps.</summary>
public sealed class CollectionWindowTests : CollectibleTest
{
    private const int Epic = (int)RarityType.epic;

    [Theory, MemberData(nameof(BothKinds))]
    public void All_four_ways_of_summoning_work_by_taps_and_outlast_a_relaunch(ResourceType kind)
    {
        UnlockBalls();
        SetBalance(MoneyType.gem, 1000);
        SetBalance(ServiceOf(kind).Kind.Key, 3);
        var summons = Game.OpenCollection(kind).summons;
        Assert.Equal(("0", "3/3"), (summons.summonX1Btn.costTxt.Text, summons.costTxt.Text));

        // The three keys are spent together and bring three items, after which the single summon
        // costs 100 gems.
        Game.Tap(summons.summonByKey);
        Assert.Equal(3, SkipReveal());
        Assert.Equal("100", summons.summonX1Btn.costTxt.Text);
        Game.Tap(summons.summonX1Btn);
        Assert.Equal(1, SkipReveal());
        Game.Tap(summons.summonX10Btn);
        Assert.Equal(10, SkipReveal());
        Game.Tap(summons.adsBtnGetKey);
        Game.WatchAd();
        Assert.Equal(1, SkipReveal());
        Assert.Equal("2/3", summons.numberWatchAdRemainTxt.Text);
        // The four summons brought 3 + 1 + 10 + 1 = 15 items, which is also the progress shown at
        // summon level 2.
        Assert.Equal(["2", "15/30"], [summons.summonLevelTxt.Text, summons.summonNumberTxt.Text]);

        // The single summon took 100 of the 1000 gems and the ten-draw the other 900, so this tap
        // can only lead to the offer of gems. The relaunch then shows that balance, copies and
        // summon level were stored.
        Game.Tap(summons.summonX1Btn);
        Game.WaitFor<ModalSuggestGem>();
        Game.Relaunch();
        Assert.Equal((0, 15, 2), (Gems, Copies(ServiceOf(kind)), ServiceOf(kind).GetSummonLevel()));
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void A_screen_that_is_opened_again_shows_what_was_earned_meanwhile(ResourceType kind)
    {
        UnlockBalls();
        Game.OpenCollection(kind);
        Game.Tap(Game.WaitFor<ActivityMainMenu>().mainBtn);
        Game.Run(0.5f);
        Game.Await(UIService.CloseAllModal());
        // The collection must really be gone before the balances change, or the test would show a
        // live update instead of a fresh opening.
        Assert.Null(Game.FindWindow<ActivityUpgradeFunctions>());
        SetBalance(ServiceOf(kind).Kind.Key, 25);
        Grant(ServiceOf(kind).Kind.MimicChest.Resource, Epic, 2);

        var screen = Game.OpenCollection(kind);

        // A key summon uses at most ten keys: 25 keys read 25/10, while the 3 keys of the test
        // above read 3/3.
        Assert.Equal("25/10", screen.summons.costTxt.Text);
        Assert.Equal("x2", Scene.Find<ChestElement>()?.numberTxt.Text);
    }

    /// <summary>
    /// At 0.2 and 1.4 seconds the items are not in the scene yet and a tap skips to them; at 2.3
    /// they have come by themselves. No tap is sent then, because it would close the reveal.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(1.4f, true)]
    [InlineData(2.3f, false)]
    public void The_reveal_shows_its_items_once_whenever_it_is_skipped(float seconds, bool skips)
    {
        var reveal = Open<ModalCardBlindBag>(
            ModalType.modal_ball_blind_bag, new List<ResourceItem> { new(ResourceType.ball, 4, 1) });
        Game.Run(seconds);
        Assert.Equal(skips, Scene.Find<ModuleItemReward>() is null);
        if (skips)
            Game.Tap(reveal.closeBtn);
        Game.Run(0.4f);

        // If the entrance played a second time after the skip, the rewards would leave their end
        // position in one of these frames.
        for (var frame = 0; frame < 150; frame++)
        {
            Assert.Equal(reveal.endPos.Position.Y, reveal.moduleShowRewards.Transform.Position.Y, 0.1);
            Game.Step();
        }
        Assert.True(reveal.spinePet.Skeleton.IsPlaying(reveal.idleOpenAnim, track: 2));
        Game.Tap(reveal.closeBtn);
        Assert.Null(Game.FindWindow<ModalCardBlindBag>());
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void After_a_ten_draw_most_of_the_reveal_closes_it_and_each_item_still_opens_its_preview(ResourceType kind)
    {
        UnlockBalls();
        SetBalance(MoneyType.gem, 1000);
        Game.Tap(Game.OpenCollection(kind).summons.summonX10Btn);
        var reveal = Game.WaitFor<ModalCardBlindBag>();
        Game.Tap(reveal.closeBtn);
        Game.Run(0.98f);

        // Within a second every item has landed. A grid of taps over the whole window: each reaches the close, an item, or nothing at all.
        List<Vector2> free = [];
        var cells = Scene.FindAll<ModuleItemReward>();
        // The grid has 24 x 40 = 960 points, each in the middle of its cell, so at least 672 of
        // them must reach the close button.
        var (across, down) = (24, 40);
        for (var x = 0; x < across; x++)
        {
            for (var y = 0; y < down; y++)
            {
                var point = Display.Size * new Vector2((x + 0.5f) / across, (y + 0.5f) / down);
                var control = Wildmarch.Playtest.GameDriver.ControlAt(point);
                if (control == reveal.closeBtn)
                    free.Add(point);
                else
                    Assert.Contains(cells, cell => cell.clickBtn == control);
            }
        }
        Assert.Equal(10, cells.Count);
        Assert.All(cells, cell => Assert.Equal(1, cell.Transform.LocalScale.X, 0.01));
        Assert.True(free.Count >= 0.7f * across * down, $"{free.Count} of {across * down} taps close the reveal");

        // Opening and closing a preview must leave the reveal in working order, so the tap that
        // closes it comes after this round trip.
        Game.Tap(cells[^1]);
        Game.Await(UIService.CloseModalAsync(Game.WaitFor<ModalPreview>().Transform, playAnim: false));
        // The free point nearest to the first item is where a tap is most easily taken by that
        // item instead of the close button.
        var between = free.MinBy(point => Vector2.Distance(point, cells[0].Rect.Bounds.Center));
        Game.Settle();
        Assert.Equal(reveal.closeBtn, Wildmarch.Playtest.GameDriver.ControlAt(between));
        Game.Tap(between);
        Game.Settle();
        Assert.Null(Game.FindWindow<ModalCardBlindBag>());
        Assert.Null(Game.FindWindow<ModalPreview>());
    }

    [Fact]
    public void The_reveal_hides_the_screen_beneath_all_the_way_from_its_first_frame()
    {
        UnlockBalls();
        SetBalance(MoneyType.gem, 1000);
        var summon = Game.OpenCollection(ResourceType.ball).summons.summonX10Btn;
        Game.Tap(Game.FindOpenPoint(summon.Button)!.Value);
        // Stops as soon as the reveal exists, so that the loop below starts with its earliest
        // frames, before it could have settled.
        Game.RunUntil(() => Game.FindWindow<ModalCardBlindBag>() is not null, 1, "the reveal");

        var screen = new Rect(Vector2.Zero, Display.Size);
        for (var frame = 0; frame < 30; frame++)
        {
            // The first image that blocks the pointer is taken as the backdrop. Its bounds may
            // reach past the screen, but cut to the screen they must equal it, in each of the 30
            // frames.
            var night = Game.FindWindow<ModalCardBlindBag>()!.Object.GetAllInChildren<Image>().First(image => image.BlocksPointer);
            Assert.True(night.Rect.Bounds.Intersect(screen) == screen, $"frame {frame}: {night.Rect.Bounds}");
            Game.Step();
        }
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void The_collection_beneath_shows_what_a_summon_brought_only_once_the_reveal_covers_it(ResourceType kind)
    {
        UnlockBalls();
        SetBalance(MoneyType.gem, 1000);
        var screen = Game.OpenCollection(kind);
        // The texts are recorded after the opening has had time to finish, so that a later
        // difference comes from the summon and not from the screen's own entrance.
        Game.Run(1.5f);
        var before = GridTexts(screen);
        Game.Tap(Game.FindOpenPoint(screen.summons.summonX1Btn.Button)!.Value);

        // The reveal fades in; until it stands whole and opaque over the whole screen, what lies beneath shows through.
        var screenArea = new Rect(Vector2.Zero, Display.Size);
        for (var frame = 0; frame < 60; frame++)
        {
            var reveal = Game.FindWindow<ModalCardBlindBag>();
            var night = reveal?.Object.GetAllInChildren<Image>().First(image => image.BlocksPointer);
            // A reveal without an alpha group counts as opaque. With no reveal at all the first
            // test passes too, but night is then null and the second one fails, so the grid is
            // still compared.
            var covers = reveal?.Object.Get<AlphaGroup>() is not { Alpha: < 1 } && night is { IsRunning: true }
                && night.Rect.Bounds.Intersect(screenArea) == screenArea;
            if (!covers)
                Assert.True(before.SequenceEqual(GridTexts(screen)), $"frame {frame}: the grid shows what the summon brought");
            Game.Step();
        }

        SkipReveal();
        Game.Run(0.5f);
        // Without this check the test would also pass if the grid were never refreshed.
        Assert.False(before.SequenceEqual(GridTexts(screen)), "once the reveal has gone, the grid shows what the summon brought");

        // Takes only labels that are running and not fully transparent, in scene order, so a label
        // that appears, vanishes or changes its text makes the lists differ.
        static List<string> GridTexts(Window screen) =>
            [.. screen.Object.GetAllInChildren<Label>().Where(label => label is { IsRunning: true, Alpha: > 0 }).Select(label => label.Text)];
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void The_reveal_names_each_item_and_keeps_the_rarest_for_last(ResourceType kind)
    {
        var service = ServiceOf(kind);
        int Of(RarityType rarity) => service.Config.GetAllIds().First(id => service.Config.GetItemRarityType(id) == rarity);
        // The rarest item stands second, neither first nor last, so its late arrival cannot come
        // from the order of the draw. The common item appears twice to show that duplicates keep
        // separate cells.
        int[] drawn = [Of(RarityType.common), Of(RarityType.epic), Of(RarityType.uncommon), Of(RarityType.common)];
        var reveal = Open<ModalCardBlindBag>(
            kind == ResourceType.ball ? ModalType.modal_ball_blind_bag : ModalType.modal_card_blind_bag,
            drawn.Select(id => new ResourceItem(kind, id, 1)).ToList());
        Game.Tap(reveal.closeBtn);

        var cells = Scene.FindAll<ModuleItemReward>();
        var arrivals = new int?[cells.Count];
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Step();
            // Keeps the first frame in which a cell has any size. A cell that never grows stays
            // null, and the comparisons at the end are false for null, so the test fails.
            for (var i = 0; i < cells.Count; i++)
                arrivals[i] ??= cells[i].Transform.LocalScale.X > 0 ? frame : null;
        }

        Assert.Equal(drawn.Select(service.Kind.NameOf), cells.Select(cell => cell.nameTxt!.Text));
        Assert.Equal(["Common", "Epic", "Uncommon", "Common"], cells.Select(cell => cell.rarityTxt!.Text));
        Assert.All(cells, cell => Assert.Equal(1, cell.Transform.LocalScale.X, 0.01));
        // The cells keep the order of the draw, but the arrivals run 0, 2, 3, 1: the epic item
        // waits until the others have come.
        Assert.True(arrivals[0] < arrivals[2] && arrivals[2] < arrivals[3] && arrivals[3] < arrivals[1], string.Join(", ", arrivals));
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void A_choice_chest_opens_once_an_item_is_picked(ResourceType kind)
    {
        var service = ServiceOf(kind);
        var window = OpenChest<ModalChoiceChest>(kind, service.Kind.ChoiceChest);
        var (counter, cells) = (window.counter, Scene.FindAll<ChestSelectElement>());
        Assert.False(window.confirmBtn.Interactable);
        // Starting from 1 of 5, the first decrement and the last increment must change nothing,
        // which shows that the counter stops at both ends.
        Button[] taps = [counter.decrementBtn, counter.incrementBtn, counter.minBtn, counter.maxBtn, counter.incrementBtn];
        Assert.Equal(["1/5", "2/5", "1/5", "5/5", "5/5"], taps.Select(button => TapAndRead(button, counter.selectNumberTxt)));

        // The second pick must replace the first: a single cell is marked, and the five copies are
        // all of the third epic item.
        Game.Tap(cells[0]);
        Game.Tap(cells[2]);
        var picked = Assert.Single(cells, cell => cell.selectImg.Object.IsActiveSelf).ItemId;
        Game.Tap(window.confirmBtn);

        Assert.Equal((service.Config.GetIds(RarityType.epic)[2], 5), (picked, service.GetItem(picked)?.Number));
        Assert.Null(Game.FindWindow<ModalChoiceChest>());
        Assert.Null(Scene.Find<ChestElement>());
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void The_mimic_window_stays_open_until_no_chest_is_left(ResourceType kind)
    {
        var service = ServiceOf(kind);
        var window = OpenChest<ModalMimicChest>(kind, service.Kind.MimicChest);
        Assert.Contains($"30% Rare {kind}", Game.VisibleTexts);
        // Two taps raise the count from 1 to 3. Using 3 of the 5 chests leaves 2.
        Game.Tap(window.counter.incrementBtn);
        Game.Tap(window.counter.incrementBtn);
        Game.Tap(window.confirmBtn);
        CloseRewards();
        // The count stays at 3 with only 2 chests left, so confirming again is refused and shows
        // the message for too few chests.
        Assert.Equal("3/2", TapAndRead(window.confirmBtn, window.counter.selectNumberTxt));
        Assert.Contains(
            Text($"logic_code_{service.Kind.MimicChest.TooFewCode}"), Game.VisibleTexts);

        Game.Tap(window.counter.maxBtn);
        Game.Tap(window.confirmBtn);
        CloseRewards();

        // The second round used the last 2 chests. The five copies show that the refused attempt
        // gave nothing.
        Assert.Equal(("2/0", false, 5), (window.counter.selectNumberTxt.Text, window.confirmBtn.Interactable, Copies(service)));
    }

    [Fact]
    public void Equipping_and_enhancing_a_ball_move_the_marks_and_raise_the_power()
    {
        // This ball comes while balls are locked and is equipped for the player; ball 16 comes
        // after the unlocking and is not. That is why the panel opens on 1 while the first cell
        // holds 16.
        Balls.OnEarnBall(1, 1);
        UnlockBalls();
        Balls.OnEarnBall(16, 6);
        List<float> power = [];
        this.Sub(MessageId.update_text_attack_main, (float figure) => power.Add(figure));
        var panel = ((ScreenBall)Game.OpenCollection(ResourceType.ball)).ballShowingDetail;
        var cell = Scene.FindAll<BallElement>()[0];
        Assert.Equal((1, 16), (panel.BallId, cell.BallId));

        Game.Tap(cell);
        Game.Tap(panel.equipBtn);
        Game.Run(0.5f);
        Game.Tap(panel.enhanceBtn);
        Game.Run(0.5f);

        Assert.Same(cell, Assert.Single(Scene.FindAll<BallElement>(), ball => ball.equippedObj.IsActiveSelf));
        // The six copies pay for levels 2 and 3 and leave one, of the four that the next level
        // needs. Both buttons are then hidden, since the ball is equipped and cannot be enhanced.
        Assert.Equal(["1/4", "1/4", "456%"], [cell.fragmentTxt.Text, panel.fragmentTxt.Text, panel.attackValueTxt.Text]);
        Assert.False(panel.equipBtn.Object.IsActiveSelf || panel.enhanceBtn.Object.IsActiveSelf);
        // The same figure may be announced more than once, so distinct values are counted. Being
        // equal to its own sorted copy shows that the power never fell.
        Assert.Equal(3, power.Distinct().Count());
        Assert.Equal(power.Order(), power);
        Assert.Same(LoadIconService.LoadBallIcon(16), Assert.Single(Scene.FindAll<BallInGamePlay>()).iconBall.Sprite);
        Game.Relaunch();
        Assert.Equal((16, 3), (Balls.GetBallEquippingId(), Balls.GetBallLevel(16)));
    }

    [Fact]
    public void The_card_panel_offers_what_fits_the_selected_card()
    {
        Grant(ResourceType.card, 1, 1);
        Grant(ResourceType.card, 30, 10_000);
        UnlockBalls();
        var panel = ((ScreenCard)Game.OpenCollection(ResourceType.card)).cardShowingDetail;
        var cells = Scene.FindAll<CardElement>();
        (bool Enhance, bool Max, bool NotOwned) Shown() =>
            (panel.enhanceBtn.Object.IsActiveSelf, panel.maxBtn.IsActiveSelf, panel.notOwnedBtn.IsActiveSelf);

        // The panel opens on card 30, whose 10,000 copies carry it to the top level in one tap.
        // The next cell is card 1, with too few copies to enhance, and the last cell is a card not
        // owned.
        Game.Tap(panel.enhanceBtn);
        Assert.Equal((false, true, false), Shown());
        Game.Tap(cells[1]);
        Assert.Equal(((true, false, false), false), (Shown(), panel.enhanceBtn.Interactable));
        Game.Tap(cells[^1]);
        Assert.Equal((false, false, true), Shown());
    }

    [Theory, MemberData(nameof(BothKinds))]
    public void An_item_at_the_top_level_lights_no_badge_for_its_spare_fragments(ResourceType kind)
    {
        var service = ServiceOf(kind);
        var id = service.Config.GetAllIds()[^1];
        // More copies than all levels cost, so that some are left at the top level. Spare
        // fragments are the case in which a badge could wrongly light.
        Grant(kind, id, 1_000_000);
        UnlockBalls();
        Assert.True(service.Enhance(id).IsSuccess);
        Assert.Equal(CollectibleConstant.MAX_LEVEL, service.GetItem(id)!.Level);
        Assert.True(service.GetItem(id)!.Number > 0);

        var screen = Game.OpenCollection(kind);
        var cell = Scene.FindAll<ItemElement>().Single(cell => cell.ItemId == id);
        Game.Tap(cell);
        var badges = Scene.FindAll<NotificationObject>().FindAll(badge => badge.notificationTypes.Contains(service.Kind.EnhanceBadge));

        // An assert over an empty list passes, so this one makes sure that there are badges to
        // look at.
        Assert.NotEmpty(badges);
        Assert.All(badges, badge => Assert.False(badge.normalNotificationObject.IsActiveSelf));
        Assert.False(cell is BallElement ball ? ball.notiGo!.IsActiveSelf : ((CardElement)cell).notificationGo!.IsActiveSelf);
        Assert.False(screen is ScreenBall balls
            ? balls.ballShowingDetail.enhanceBtn.Object.IsActiveSelf
            : ((ScreenCard)screen).cardShowingDetail.noticeGo.IsActiveSelf);
    }

    [Fact]
    public void The_odds_page_through_the_summon_levels_and_the_buffs_add_up()
    {
        Balls.OnEarnBall(1, 1);
        Balls.OnEarnBall(2, 1);
        UnlockBalls();
        var summons = Game.OpenCollection(ResourceType.ball).summons;
        var odds = Open<ModalBallRate>(summons.rateBtn);
        Assert.False(odds.btnPre.Object.IsActiveSelf);
        // The panel shortens from below, so its title stands in one place and covers the same of the screen on every page.
        var title = odds.levelSummonTxt.Rect.Bounds;
        // The next button hides on the last page, which ends the loop; the previous button does
        // the same on the way back.
        while (odds.btnNext.Object.IsActiveSelf)
            Game.Tap(odds.btnNext);
        Assert.Equal(("Level 10", 7), (odds.levelSummonTxt.Text, Scene.FindAll<RateElement>().Count));
        Assert.Equal(title.Top, odds.levelSummonTxt.Rect.Bounds.Top, 1);
        while (odds.btnPre.Object.IsActiveSelf)
            Game.Tap(odds.btnPre);
        Assert.Equal(["70%", "25%", "5%"], Scene.FindAll<RateElement>().Select(row => row.valueTxt.Text));
        Assert.Equal(title.Top, odds.levelSummonTxt.Rect.Bounds.Top, 1);
        Game.Tap(odds.btnClose);

        Game.Tap(summons.infoBtn);

        // The text of the effects is what shows, as its rows.
        var buffs = Game.WaitFor<ModalBallTotalBuffs>().contentTxt;
        // The two balls give the same effect, which is added up into a single +2% line. The
        // pattern admits no line break inside the line, so a second effect would fail it.
        Assert.Matches(@"^- [^\n]*\+2%[^\n]*\n$", buffs.Text);
        var row = Assert.Single(RowsOf(buffs));
        Assert.Equal(("+2%", true), (row.valueTxt.Text, row.nameTxt.Text.Length > 0 && row.icon.Sprite is not null));
    }

    [Fact]
    public void A_page_of_few_rarities_leaves_no_empty_strip_under_its_rows()
    {
        var odds = OpenCardOdds();
        // The lowest row has the smallest bottom edge, so the result is the gap beneath it. A
        // negative gap would mean that the rows stick out of their parent, which the range also
        // rules out.
        float Strip() => Scene.FindAll<RateElement>().Where(row => row.IsRunning).Min(row => row.Rect.Bounds.Bottom)
            - odds.elementParent.Bounds.Bottom;
        Assert.Equal(3, Scene.FindAll<RateElement>().Count);
        Assert.InRange(Strip(), 0, 4);

        LastPage(odds);
        Assert.Equal(7, Scene.FindAll<RateElement>().Count);
        Assert.InRange(Strip(), 0, 4);
    }

    [Fact]
    public void Every_rarity_reads_on_the_light_rows_of_the_odds_in_a_shade_of_its_own_hue()
    {
        LastPage(OpenCardOdds());

        var light = RarityLabels.Luminance(Color.Hex("#fffdf6"));
        Assert.All(Scene.FindAll<RateElement>(), row =>
        {
            // The row does not expose its rarity here, so it is found again by comparing the
            // translated names with the label.
            var rarity = Enum.GetValues<RarityType>().First(rarity => Text(rarity.ToString()) == row.rarityTxt.Text);
            foreach (var label in (Label[])[row.rarityTxt, row.valueTxt])
            {
                // This is the WCAG contrast ratio with the lighter colour on top. 4.5 is the least
                // for normal text, and 21, black on white, is the highest there can be.
                Assert.InRange((light + 0.05f) / (RarityLabels.Luminance(label.Color) + 0.05f), 4.5f, 21);
                Assert.InRange(HueDistance(label.Color, RarityService.GetRarityColor(rarity)), 0, 2);
            }
        });
    }

    [Fact]
    public void The_ball_tab_opens_nothing_while_balls_are_locked()
    {
        Game.ReachAge(timeline: 1, age: 2, level: 5);
        Game.OpenCollection(ResourceType.card);
        var tabs = Game.WaitFor<ActivityUpgradeFunctions>();

        // Balls are still locked at this age and level, so the tap must leave both the card screen
        // and the mark on its tab as they were.
        Game.Tap(tabs.ballBtn.Rect.Bounds.Center);

        Assert.IsType<ScreenCard>(Game.FindWindow<CollectionScreen>());
        Assert.True(tabs.cardBtn.activeObj.IsActiveSelf);
    }

    [Fact]
    public void Rewards_open_their_previews_at_the_first_level_and_money_opens_none()
    {
        // The player's own card 19 is enhanced beforehand, so that the preview's 0/2 can be told
        // from the player's own progress.
        Grant(ResourceType.card, 19, 100);
        PlayerService.CardService.OnEnhanceOneCard(19);
        UIService.ShowRewards([new(ResourceType.money, (int)MoneyType.gem, 5), new(ResourceType.choice_chest_card, Epic, 1)]);
        Game.WaitFor<ModalShowRewards>();
        Game.Run(1);
        var rewards = Scene.FindAll<ModuleItemReward>();
        Game.Tap(rewards[0]);
        Assert.Null(Game.FindWindow<ModalPreview>());

        var chest = Open<ModalPreviewChoiceChestCard>(rewards[1]);
        Assert.True(chest.choices.epicGlow.IsActiveSelf && !chest.choices.legendGlow.IsActiveSelf);
        Game.Tap(Scene.FindAll<ChestSelectElement>()[0]);
        var card = Game.WaitFor<ModalPreviewCard>();
        Assert.Equal((19, "0/2", "Epic"), (card.itemElement.ItemId, card.itemElement.fragmentTxt.Text, card.rarityTxt.Text));
        Assert.Equal(
            card.effectsTxt.Text,
            string.Concat(RowsOf(card.effectsTxt).Select(row => $"- {row.nameTxt.Text} {row.valueTxt.Text}\n")));
        Game.Tap(card.closeBtn);

        // The card's preview opened on top of the chest's, so closing it must bring back the same
        // chest window and not a new one.
        Assert.Same(chest, Game.FindWindow<ModalPreview>());
    }

    [Fact]
    public void A_cards_details_show_its_effects_as_the_rows_of_their_text()
    {
        UnlockBalls();
        Grant(ResourceType.card, 19, 1);
        UIService.OpenModal(ModalType.modal_card_detail, args: [19]);
        var details = Game.WaitFor<ModalCardDetail>().effectsTxt;

        var rows = RowsOf(details).ToList();
        // With no rows, an empty text would equal the empty join below, so the rows are checked
        // first.
        Assert.NotEmpty(rows);
        Assert.Equal(details.Text, string.Concat(rows.Select(row => $"- {row.nameTxt.Text} {row.valueTxt.Text}\n")));
    }

    private ModalCardRate OpenCardOdds()
    {
        UnlockBalls();
        return Open<ModalCardRate>(Game.OpenCollection(ResourceType.card).summons.rateBtn);
    }

    /// <summary>
    /// Turns to the last page and then runs a little longer, because the callers measure or read
    /// the rows right afterwards.
    /// </summary>
    private void LastPage(ModalRate odds)
    {
        while (odds.btnNext.Object.IsActiveSelf)
            Game.Tap(odds.btnNext);
        Game.Run(0.1f);
    }

    /// <summary>
    /// Gives no rows when the text itself is not running. The query is lazy, so the states are
    /// those at the moment of reading.
    /// </summary>
    private static IEnumerable<EffectRow> RowsOf(Behaviour effects) =>
        effects.Object.GetAllInChildren<EffectRow>().Where(row => row.IsRunning && effects.IsRunning);

    /// <summary>How far apart the hues of two colours lie, in degrees; the greys all count as one hue.</summary>
    private static float HueDistance(Color a, Color b)
    {
        static float Hue(Color c)
        {
            var (max, min) = (MathF.Max(c.R, MathF.Max(c.G, c.B)), MathF.Min(c.R, MathF.Min(c.G, c.B)));
            // A spread under 8% of the brightest channel counts as grey and gets hue 0, the same
            // as red.
            if (max - min < 0.08f * max)
                return 0;
            // Each channel owns a third of the colour circle, in steps of 60 degrees. Pure green
            // gives 2, so 120 degrees; red with half as much blue gives -0.5, so -30, which the
            // next line turns into 330.
            var hue = max == c.R ? (c.G - c.B) / (max - min) : max == c.G ? 2 + (c.B - c.R) / (max - min) : 4 + (c.R - c.G) / (max - min);
            return (hue * 60 + 360) % 360;
        }

        // Hues lie on a circle: 350 and 10 differ by 340 one way and by 20 the other, and the
        // shorter way counts.
        var distance = MathF.Abs(Hue(a) - Hue(b));
        return MathF.Min(distance, 360 - distance);
    }

    /// <summary>Taps the reveal open and shut, and gives the number of items it showed.</summary>
    private int SkipReveal()
    {
        var reveal = Game.WaitFor<ModalCardBlindBag>();
        Game.Tap(reveal.closeBtn);
        Game.Run(0.4f);
        // The items must be counted between the two taps, since the second one closes the reveal.
        var shown = Scene.FindAll<ModuleItemReward>().Count;
        Game.Tap(reveal.closeBtn);
        return shown;
    }

    private T OpenChest<T>(ResourceType kind, ChestRules chest) where T : ModalChest
    {
        UnlockBalls();
        // The five chests are granted before the collection opens. They are the only chests given,
        // so the first chest element found is theirs, and T must be the window that belongs to
        // that chest.
        Grant(chest.Resource, Epic, 5);
        Game.OpenCollection(kind);
        Game.Tap(Scene.Find<ChestElement>()!);
        return Game.WaitFor<T>();
    }

    private string TapAndRead(Button button, Label label)
    {
        Game.Tap(button);
        return label.Text;
    }
}
