/*
 * Builds four windows, for choosing balls or cards from a chest and for opening mimic chests of
 * either kind, and offers their main parts as extension methods. BallChoices and CardChoices give
 * Choices a cell size and a function that binds one cell, while Odds lays out the stage of a mimic
 * chest. Counter and OpenButton fill the bottom of all four. Cells are handed over as templates,
 * so they are built on demand and not along with the window.
 */
using Ball;
using Card;
using Collectible;

namespace Wildmarch.Content;

/// <summary>The cells and windows of choice and mimic chests.</summary>
public static class ChestWindows
{
    public const float BallChoicesHeight = 380;
    public const float CardChoicesHeight = 720;
    public const float OddsHeight = 380;

    /// <summary>
    /// The open button takes 8 to 140 from the bottom and the counter 166 to 274; the rest of the
    /// 450 keeps the counter clear of the stage.
    /// </summary>
    private const float ControlsHeight = 450;
    private const float HintHeight = 76;
    private const string Outline = "M44 10H116Q150 10 150 44V116Q150 150 116 150H44Q10 150 10 116V44Q10 10 44 10Z";

    /// <summary>
    /// The curves end 44 from each side, inside the border of 50, so the corners keep their shape
    /// when the frame is stretched over a cell. The ink is 19 wide under 10 of green, leaving a rim
    /// of 4.5 on both sides.
    /// </summary>
    private static readonly Sprite s_selectionFrame = Svg.Sprite(
        "selection_frame", 160, 160, s => s.Line(Outline, Palette.Ink, 19).Line(Outline, Palette.Green.Top, 10), new Edges(50));

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ModalType.modal_choice_chest_ball, () => Kit.Modal(
            "choice_chest", HintHeight + BallChoicesHeight + ControlsHeight, frame => new ModalChoiceChestBall
            {
                choices = frame.BallChoices("pick_a_ball"),
                counter = Counter(frame),
                confirmBtn = OpenButton(frame),
                closeBtn = frame.CloseButton(),
            }));
        catalogue.AddWindow(ModalType.modal_choice_chest_card, () => Kit.Modal(
            "choice_chest", HintHeight + CardChoicesHeight + ControlsHeight, frame => new ModalChoiceCardChest
            {
                choices = frame.CardChoices("pick_a_card"),
                counter = Counter(frame),
                confirmBtn = OpenButton(frame),
                closeBtn = frame.CloseButton(),
            }));
        // Mimic windows have no hint line, so HintHeight is left out: 380 + 450 = 830, against 906
        // for the ball choice.
        catalogue.AddWindow(ModalType.modal_mimic_ball_chest, () => Kit.Modal("mimic_chest", OddsHeight + ControlsHeight, frame =>
            new ModalMimicBallChest
            {
                odds = frame.Odds(),
                counter = Counter(frame),
                confirmBtn = OpenButton(frame),
                closeBtn = frame.CloseButton(),
            }));
        catalogue.AddWindow(ModalType.modal_mimic_card_chest, () => Kit.Modal("mimic_chest", OddsHeight + ControlsHeight, frame =>
            new ModalMimicCardChest
            {
                odds = frame.Odds(),
                counter = Counter(frame),
                confirmBtn = OpenButton(frame),
                closeBtn = frame.CloseButton(),
            }));
    }

    /// <summary>The sample of a chest cell in a collection's grid.</summary>
    public static Template<ChestElement> Sample(Vector2 size, Func<Image, Image, Label, Button, ChestElement> bind) => new(() =>
    {
        // The cell itself carries the frame image and the button, so the whole of it can be
        // pressed; bind turns the shared parts into the caller's own kind of element.
        var cell = Kit.Cell("chest", size.X, size.Y);
        var frame = cell.Add(new Image());
        var icon = cell.Image(null, Place.Fill(new Edges(20, 50, 20, 14))).Pulsing();
        var number = cell.Label(TextLook.Outlined(42), Place.BottomBand(56, 14, 10));
        cell.RedDot(Place.TopRight(48, 48, -8, -8));
        return cell.Add(bind(frame, icon, number, cell.Add(new ButtonExtent())));
    });

    /// <summary>
    /// One row of 260 fits the height of 380; a second would need 520.
    /// </summary>
    public static ChestChoices BallChoices(this ModalFrame frame, string hintKey) =>
        Choices(frame, hintKey, BallChoicesHeight, new Vector2(260), cell => new BallChestSelectElement
        {
            icon = cell.Image(null, Place.Fill(18)),
            selectImg = SelectionMark(cell),
            selectBtn = cell.Add(new ButtonExtent()),
        });

    /// <summary>
    /// Two rows of 326 take 652 of the 720. The initialisers run as written, which creates the
    /// panel first, then the card, then the mark.
    /// </summary>
    public static ChestChoices CardChoices(this ModalFrame frame, string hintKey) =>
        Choices(frame, hintKey, CardChoicesHeight, new Vector2(252, 326), cell => new CardChestSelectElement
        {
            panelIcon = cell.Image(null, Place.Fill(15)),
            cardIcon = cell.Image(null, Place.Center(180, 180, 0, 22)),
            selectImg = SelectionMark(cell),
            selectBtn = cell.Add(new ButtonExtent()),
        });

    /// <summary>
    /// The column of rates starts empty, and textRateSample makes the lines for it. Its height of
    /// 210 holds three, 3 × 60 + 2 × 8 = 196, but not a fourth.
    /// </summary>
    public static ChestOdds Odds(this ModalFrame frame)
    {
        var stage = frame.Body.Panel(Theme.Card, Place.TopBand(OddsHeight));
        var holder = stage.Image(null, Place.Left(310, 320, 30));
        return new ChestOdds
        {
            holderIcon = holder,
            mimicIcon = holder.Rect.Image(null, Place.Fill(28)).Pulsing(),
            chestRarityTxt = stage.Label(TextLook.Ink(62), Place.TopRight(520, 86, 26, 34)),
            rateParent = stage.Column(Place.TopRight(520, 210, 26, 140), spacing: 8),
            textRateSample = new(() => Kit.Cell("odds", 520, 60).Add(new Label
            {
                Style = TextLook.Ink(42).Style,
            })),
        };
    }

    private static ChestChoices Choices(
        ModalFrame frame, string hintKey, float height, Vector2 cellSize, Func<UiRect, ChestSelectElement> bind)
    {
        frame.Body.Text(hintKey, TextLook.Muted(36), Place.TopBand(60));
        var stage = frame.Body.Panel(Theme.Toast, Place.TopBand(height, HintHeight));
        var lights = stage.Masked("lights", Place.Fill(14));
        // The rays are 1400 across, far more than the stage, so they sit in the mask. Each of the
        // four rarities gets its own set, hidden at first and on the same spot.
        SceneObject Glow(RarityType rarity) =>
            lights.Rays(Color.Hex(RarityArt.ShadesOf(rarity).Top).WithAlpha(0.7f), Place.Center(1400, 1400)).Hidden().Object;

        return new ChestChoices
        {
            epicGlow = Glow(RarityType.epic),
            legendGlow = Glow(RarityType.legendary),
            mythicGlow = Glow(RarityType.mythic),
            exoticGlow = Glow(RarityType.exotic),
            contentParent = stage.Grid(Place.MiddleBand(0), columns: 3, cellSize, centerLastRow: true),
            element = new(() =>
            {
                var cell = Kit.Cell("choice", cellSize.X, cellSize.Y);
                return cell.Add(bind(cell));
            }),
        };
    }

    /// <summary>
    /// The tick is a child of the frame, so showing or hiding the frame takes the tick along.
    /// </summary>
    private static Image SelectionMark(UiRect cell)
    {
        var mark = cell.Image(s_selectionFrame, Place.Fill());
        mark.Rect.Icon("check", Place.BottomRight(96, 96, -14, -10));
        return mark;
    }

    /// <summary>
    /// The initialisers run from top to bottom, which sets the controls' order in the row. Their
    /// widths and gaps make 830 + 4 × 14 = 886.
    /// </summary>
    private static ChestCounter Counter(ModalFrame frame)
    {
        var row = frame.Body.Row(Place.BottomBand(108, 166), spacing: 14);
        return row.Add(new ChestCounter
        {
            minBtn = row.Button("min", Tone.Blue, Place.Sized(160, 108)),
            decrementBtn = row.IconButton("arrow_left", Tone.Blue, Place.Sized(120, 108)),
            selectNumberTxt = row.Panel(Theme.Sand, Place.Sized(270, 100)).Label(TextLook.Ink(50), Place.Fill(14)),
            incrementBtn = row.IconButton("arrow_right", Tone.Blue, Place.Sized(120, 108)),
            maxBtn = row.Button(LocalizeConstant.MAX, Tone.Blue, Place.Sized(160, 108)),
        });
    }

    private static ButtonExtent OpenButton(ModalFrame frame) =>
        frame.Body.Button("open", Tone.Green, Place.Bottom(460, 132, 0, 8));
}
