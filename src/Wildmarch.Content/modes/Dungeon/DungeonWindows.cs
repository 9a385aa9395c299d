/*
 * Builds the windows of the dungeons: the screen with the gem dungeon's card, the level choice
 * that opens over that card, the display during a run, and the result. Register ties each builder
 * to the screen or modal type that opens it. The card and the level choice share their place, size
 * and cave picture, so a change to one of those constants moves both. The result borrows its
 * earnings and its win and loss titles from CampaignWindows.
 */
using Dungeon;

namespace Wildmarch.Content;

/// <summary>The dungeon screen, the level choice, and the windows of a dungeon run.</summary>
public static class DungeonWindows
{
    /// <summary>Where the dungeon's card stands, below the top of the screen, and its size; its level choice covers it.</summary>
    private const float CardTop = 340, CardWidth = 1000, CardHeight = 1330;

    /// <summary>The size of the ribbon with the dungeon's name, which stands on the top edge of its card and its level choice.</summary>
    private const float NameWidth = 660, NameHeight = 144;

    /// <summary>
    /// One sprite for both the dungeon's card and its level choice. The size is the canvas that
    /// DrawCave draws on, so its coordinates run from 0 to 920 and from 0 to 700.
    /// </summary>
    private static readonly Sprite s_cave = Svg.Sprite("gem_cave", 920, 700, DrawCave);

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ScreenType.screen_dungeon, Dungeons);
        catalogue.AddWindow(ModalType.modal_dungeon_select_level, LevelChoice);
        catalogue.AddWindow(ScreenType.screen_dungeon_gem, Run);
        catalogue.AddWindow(ModalType.modal_gem_dungeon_result, Result);
    }

    /// <summary>
    /// The row for the next keys reads icon, text, countdown; the countdown is added in the
    /// initializer and so comes last.
    /// </summary>
    private static SceneObject Dungeons() => Kit.Screen("tab_dungeon", root =>
    {
        root.Balances();
        var refill = root.Image(Theme.Pill, Place.Top(640, 76, 0, 170)).Rect.Row(Place.Fill(new Edges(24, 0)), spacing: 12);
        refill.Icon("clock", Place.Sized(52, 52));
        refill.InlineText("dungeon_keys_in", TextLook.Outlined(36), 60);
        return new ScreenDungeon
        {
            timeRemainUI = refill.Countdown(TextLook.Outlined(36).Gold.Left, Place.Sized(180, 60)),
            dungeonElements = [GemDungeon(root.Panel(Theme.ModalPanel, Place.Top(CardWidth, CardHeight, 0, CardTop)))],
            tutorialHand = root.TutorialHand(),
        };
    });

    /// <summary>
    /// Fills a card 1330 high from the top: the picture from 96 to 796 and the description from 816
    /// to 986. The keys and the button stand from 1040 to 1200, and the rule from 1224 to 1272. A
    /// change to one height has to fit between its neighbours.
    /// </summary>
    private static DungeonElement GemDungeon(UiRect card)
    {
        var picture = card.Image(s_cave, Place.Top(920, 700, 0, 96)).Rect;
        picture.Image(Kit.Art("icon_money", "gem_reward"), Place.Bottom(300, 300, 0, 90)).Pulsing();
        picture.Node("twinkle", Place.Center(0, 0, 0, -60)).Add(new ParticleGraphic { Recipe = EffectRecipes.Twinkle });
        // Raised by half its height, 72, so that the card's top edge runs through the middle of
        // the ribbon.
        card.Ribbon(nameof(DungeonType.gem_dungeon), Place.Top(NameWidth, NameHeight, 0, -NameHeight / 2));
        card.Text("gem_dungeon_detail", TextLook.Ink(38).Wrapped, Place.TopBand(170, 816, 60));

        var keys = card.Panel(Theme.Hollow, Place.BottomLeft(330, 160, 44, 130));
        var (key, count) = keys.IconAndText(Kit.Art(MoneyType.gem_dungeon_key), null, TextLook.Outlined(76), Place.Fill(12));
        card.Text("gem_dungeon_key_rule", TextLook.Muted(32), Place.BottomBand(48, 58, 44));
        // One place for all three buttons, to enter, to watch an ad for a key and to get more
        // keys. They cover each other, so only one of them can be seen at a time; DungeonElement
        // holds all three.
        var action = Place.BottomRight(550, 160, 44, 130);
        return card.Add(new DungeonElement
        {
            dungeonType = DungeonType.gem_dungeon,
            iconKey = key,
            keyRemain = count,
            // The tutorial's hand points at the pivot from below on the right, clear of the rule under the button.
            enterBtn = card.Button("enter", Tone.Green, action.PivotAt(0.93f, 0.62f), icon: "battle").Shining(),
            enterAdBtn = card.AdButton("ad_free_key", action),
            moreKeyBtn = card.Button("more_keys", Tone.Gold, action, icon: "plus"),
        });
    }

    // The prize stands in the cave that the dungeon screen shows, over the level that it is the prize of. The window opens over
    // the card it came from and covers it whole, its ribbon on the card's own, so that the dungeon's name shows once and the card's
    // own Enter is not seen beside the window's.
    private static SceneObject LevelChoice() => Kit.Modal(null, CardHeight, width: CardWidth, bind: frame =>
    {
        // Uses the same constants as the card in Dungeons, which is what makes the window cover it
        // exactly.
        frame.Panel.SetPlace(Place.Top(CardWidth, CardHeight, 0, CardTop));
        frame.AddDismissButton();
        var prize = frame.Body.Panel(Theme.Toast, Place.TopBand(680, 0));
        var cave = prize.Masked("cave", Place.Fill(14));
        // The mask is 680 - 2 * 14 = 652 high and the picture 700, so centring it cuts 24 from its
        // top and bottom.
        cave.Image(s_cave, Place.Center(920, 700, 0, 0));
        cave.Rays(Theme.Gold.WithAlpha(0.6f), Place.Center(720, 720, 0, 40));
        prize.Image(Theme.Pill, Place.Top(260, 64, 0, 22)).Rect.Text("dungeon_reward", TextLook.Outlined(38), Place.Fill(4));
        var level = frame.Body.Image(Theme.Tile(Tone.Purple), Place.TopBand(140, 720)).Rect;

        var enter = frame.Body.TitledCostButton(Tone.Green, Place.Bottom(480, 170, 0, 14));
        // SetTitle is given the finished text and not a key, so the text is looked up here.
        enter.SetTitle(LocalizeService.GetLocalizedString("enter"));
        // The modal was made with a null title, and the ribbon's text is handed over as titleTxt
        // instead. The tutorial's hand gets a node of its own on the button, 110 to the side of
        // its centre, since it needs a point to stand at.
        return new ModalDungeonSelectLevel
        {
            titleTxt = frame.Title,
            levelSelectingTxt = level.Label(TextLook.Outlined(64), Place.Center(460, 100, 0, 4)),
            previousLevelBtn = level.IconButton("arrow_left", Tone.Blue, Place.Left(130, 108, 16)),
            nextLevelBtn = level.IconButton("arrow_right", Tone.Blue, Place.Right(130, 108, 16)),
            reward = prize.RewardCell(Place.Center(240, 240, 0, 40)),
            enterBtn = enter,
            tutorialHand = enter.Rect.Node("hand point", Place.Center(0, 0, 110, -20)).TutorialHand(),
        };
    });

    /// <summary>
    /// The close and pause buttons share the top right corner. Pause starts hidden, so the close
    /// button is what shows there at first; the two must not be shown together. The tap area fills
    /// the window and is created before them, so that they lie over it.
    /// </summary>
    private static SceneObject Run() => Kit.Window(root =>
    {
        var start = root.TapArea(Place.Fill());
        start.Rect.Text("tap_to_start", TextLook.Outlined(78), Place.Center(700, 110, 0, -520)).Pulsing();
        return new ScreenDungeonGem
        {
            tapToStartBtn = start,
            levelTxt = root.Label(TextLook.Outlined(56), Place.Top(400, 80, 0, 24)),
            titleTxt = root.Ribbon(nameof(DungeonType.gem_dungeon), Place.Top(620, 144, 0, 120)).Transform.Parent!.Object,
            closeBtn = root.CloseButton(Place.TopRight(108, 108, 28, 24)),
            pauseBtn = root.IconButton("pause", Tone.Blue, Place.TopRight(112, 116, 28, 24)).Hidden(),
        };
    });

    /// <summary>
    /// Builds both outcomes into the same panel and hands them to ModalGemDungeonResult as titleWin
    /// and titleLose, together with the reward.
    /// </summary>
    private static SceneObject Result() => Kit.Window(root =>
    {
        root.Shade();

        // Low on the screen, so the skull and the ribbon stand below the chest and the number that it asked for.
        var panel = root.Panel(Theme.ModalPanel, Place.Center(860, 660, 0, -440));
        var (reward, gems) = CampaignWindows.Earnings(panel, "gems_won", MoneyType.gem);
        var loss = CampaignWindows.Outcome(panel, isWin: false);
        // Hangs under the loss title and not under the panel, so the message about the key shows
        // and hides with that title. The cast holds only while Outcome returns a UI object.
        var comfort = ((UiRect)loss.Transform).Panel(Theme.Hollow, Place.Center(772, 300, 0, -260));
        comfort.Image(Kit.Art(MoneyType.gem_dungeon_key), Place.Left(180, 180, 30));
        comfort.Text("dungeon_lost", TextLook.Ink(40).Wrapped.Left, Place.Right(510, 270, 26));
        return new ModalGemDungeonResult
        {
            rewardObj = reward.Object,
            gemEarnTxt = gems,
            titleLose = loss,
            titleWin = CampaignWindows.Outcome(panel, isWin: true),
            closeBtn = panel.Button("continue", Tone.Green, Place.Bottom(520, 132, 0, 76)),
        };
    });

    /// <summary>
    /// Paints from back to front: wall, floor, arch, opening, glow, path, then the rocks and
    /// crystals at the sides. The arch spans x = 200 to 720, so its axis is x = 460, the middle of
    /// the canvas.
    /// </summary>
    private static void DrawCave(Svg s)
    {
        const string frame = "M43 3H877Q917 3 917 43V657Q917 697 877 697H43Q3 697 3 657V43Q3 3 43 3Z";
        // Shapes may run past the frame, as the path does down to y = 710 and the rocks from x =
        // -10; the clip cuts them at the rounded border.
        s.Clipped(frame, () =>
        {
            s.Rect(0, 0, 920, 700, 0, s.Gradient("#2a1c66", "#5b35a8"), 0)
                .Path("M0 560Q460 500 920 560V700H0Z", s.Gradient("#6f5aa8", "#40307c"))
                .Path("M200 560V330A260 260 0 0 1 720 330V560Z", s.Gradient("#cfc8e6", "#857ca8"), 8)
                .Path("M280 560V335A180 180 0 0 1 640 335V560Z", s.Gradient("#1a1040", "#8a3fd0"), 8)
                .Glow(460, 470, 210, "#ff9df0", 0.8f)
                .Path("M280 560H640L800 710H120Z", s.Gradient("#e2b8f5", "#9a7fd0"))
                .Line("M236 600H684M186 648H734", Palette.Ink, 5, 0.4f);
            // The coordinates describe the left side only, and the mirror at the arch's axis gives
            // the right: the crystals at x = 96 appear again at 824.
            s.Mirrored(460, () =>
            {
                s.Line("M200 480H280M200 400H280M201 318L280 326M228 214L300 252M300 126L350 192", Palette.Ink, 6)
                    .Path("M-10 -10H260L222 60L196 30L160 130L120 44L80 170L44 70L-10 200Z", s.Gradient("#54409a", "#33246e"));
                s.At(96, 640, () => Crystals(s, "#9ff3ff", "#3a9df0"), scale: 1.25f).At(
                    176, 566, () => Crystals(s, "#ff9df0", "#c93be0"), 0.7f);
            });
            // The arch's ring runs from y = 70 to 155 at its top, so this keystone, from 52 to
            // 166, covers it fully and hides the seam of the mirrored halves.
            s.Path("M416 52H504L490 166H430Z", s.Gradient(Palette.Gold)).Star(460, 104, 4, 26, 12, Palette.White, 0);
        });
        // Drawn after the clipped part, as the clip would cut off the outer half of the border's
        // stroke.
        s.Line(frame);
    }

    /// <summary>
    /// Draws a cluster around its foot at (0, 0), with the tips upward at negative y, so the caller
    /// places it by the ground it stands on.
    /// </summary>
    private static void Crystals(Svg s, string light, string deep)
    {
        s.Glow(0, -70, 110, light, 0.45f);
        // The tall middle crystal comes last, so that it stands in front of the two smaller ones,
        // which lean opposite ways.
        foreach (var (x, scale, lean) in (ReadOnlySpan<(float, float, float)>)[(-28, 0.65f, -24), (28, 0.7f, 22), (0, 1, 0)])
        {
            s.At(x, 0, () => s
                .Path("M-18 0L-26 -110L0 -150L26 -110L18 0Z", s.Gradient(light, deep))
                .Path("M-12 -8L-19 -108L0 -138V-8Z", Palette.White, 0, 0.4f), scale, lean);
        }
    }
}
