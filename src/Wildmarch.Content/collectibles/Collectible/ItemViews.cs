/*
 * Lays out how a ball or a card looks, as a grid cell, as a detail panel and as a large showcase,
 * along with the rows that list effects. The collection screens, the information modals and the
 * reward previews build on these methods, so a change here shows in several windows. CellParts and
 * PanelParts create what balls and cards have in common, and the public methods add the rest and
 * attach the component that holds the references. Nothing here reads game data: pictures start
 * empty and texts are filled through those components. The one window registered here, the card's
 * details, is put together from the same pieces.
 */
using Ball;
using Card;
using Collectible;

namespace Wildmarch.Content;

/// <summary>The cells and detail panels of balls and cards.</summary>
public static class ItemViews
{
    public static readonly Vector2 BallCellSize = new(228, 228);
    /// <summary>
    /// Three by four, the shape CardCell expects.
    /// </summary>
    public static readonly Vector2 CardCellSize = new(228, 304);

    /// <summary>Where the texts of a detail panel begin, right of the picture.</summary>
    private const float TextLeft = 372;

    private const float TextWidth = 630;

    public static void Register(Catalogue catalogue) => catalogue.AddWindow(ModalType.modal_card_detail, CardModal);

    public static BallElement BallCell(UiRect cell)
    {
        // The fixed numbers suit a cell of BallCellSize only; unlike CardCell, this method does
        // not scale with the rectangle it is given.
        var (frame, picture, bar, level, cover) = CellParts(cell, Place.Center(150, 150, 0, 14), barHeight: 22);
        // Added after CellParts, so the badge and the red dot lie over the cover of a ball that is
        // not owned.
        var equipped = cell.Image(Theme.RoundButton(Tone.Green), Place.Right(62, 62, 2, -22));
        equipped.Rect.Icon("battle", Place.Fill(new Edges(10, 13, 10, 7)));
        return cell.Add(new BallElement
        {
            panelIcon = frame,
            ballIcon = picture,
            fragmentFill = bar.Fill,
            fragmentTxt = bar.Label,
            levelTxt = level,
            notOwnedObj = cover,
            equippedObj = equipped.Object,
            notiGo = cell.RedDot(Place.TopRight(48, 48, -6, -6)).Object,
            clickBtn = cell.Add(new ButtonExtent()),
        });
    }

    /// <summary>Makes a rectangle of three by four a card's cell.</summary>
    public static CardElement CardCell(UiRect cell)
    {
        // All the picture's measures derive from the width, so one method serves the grid and the
        // showcase: a cell 228 wide gets a picture of about 178, one 330 wide a picture of about
        // 257. The rectangle must have its size before it is passed in. The bar's height, the
        // level text and the red dot do not scale.
        var size = cell.Size.X * 0.78f;
        var (frame, picture, bar, level, cover) =
            CellParts(cell, Place.Center(size, size, 0, size * 0.08f), barHeight: size * 0.16f);
        return cell.Add(new CardElement
        {
            panelIcon = frame,
            cardIcon = picture,
            fragmentFill = bar.Fill,
            fragmentTxt = bar.Label,
            levelTxt = level,
            notOwnedObj = cover,
            notificationGo = cell.RedDot(Place.TopRight(48, 48, -6, -6)).Object,
            clickBtn = cell.Add(new ButtonExtent()),
        });
    }

    public static BallShowingDetail BallPanel(UiRect panel)
    {
        var parts = PanelParts(panel, Kit.Art("question"));
        // Three stats of 42 without spacing fill the 126 exactly; a fourth needs a taller column,
        // and the fragment bar begins only 6 below.
        var stats = panel.Column(Place.TopLeft(TextWidth, 126, TextLeft, 92), spacing: 0);
        // All four children are created, but the 630 holds just two at their full 300 with the gap
        // of 16, so the window has to hide those that do not apply to the ball on show.
        var actions = panel.Row(Place.BottomLeft(TextWidth, 104, TextLeft, 26), spacing: 16, share: true);
        return panel.Add(new BallShowingDetail
        {
            holderIcon = parts.Frame,
            ballIcon = parts.Picture,
            levelTxt = parts.Level,
            nameTxt = parts.Name,
            rarityTxt = parts.Rarity,
            fragmentFillImg = parts.Bar.Fill,
            fragmentTxt = parts.Bar.Label,
            ownedEffectValueTxt = Stat(stats, "owned_effect"),
            attackValueTxt = Stat(stats, "ball_attack"),
            attackSpeedValueTxt = Stat(stats, "attack_speed"),
            equippedObj = Plaque(actions, "equipped", "check", Tone.Purple, Place.Sized(300, 104)),
            equipBtn = actions.Button("equip", Tone.Blue, Place.Sized(300, 104)),
            enhanceBtn = actions.Button("enhance", Tone.Green, Place.Sized(300, 104), icon: "arrow_up"),
            notOwnedBtn = Plaque(actions, "not_owned", "lock", Tone.Grey, Place.Sized(300, 104)),
        });
    }

    public static CardShowingDetail CardPanel(UiRect panel)
    {
        // The panel holds two full-size layers, one for having no card to show and one for a card.
        // The component gets both, so that it can switch between them as wholes.
        var empty = panel.Node("empty", Place.Fill());
        empty.Icon("collect", Place.Left(280, 280, 60));
        empty.Text("no_cards_yet", TextLook.Ink(42).Wrapped.Left, Place.Left(TextWidth - 20, 260, TextLeft));

        var filled = panel.Node("filled", Place.Fill());
        var parts = PanelParts(filled);
        // The button and the two plaques share this one place, so only one of them should be
        // visible at a time; the plaques are added later and would cover the button.
        var action = Place.BottomLeft(TextWidth, 104, TextLeft, 26);
        var enhance = filled.Button("enhance", Tone.Green, action, icon: "arrow_up");
        return panel.Add(new CardShowingDetail
        {
            ui = [filled.Object],
            emptyObj = empty.Object,
            holderIcon = parts.Frame,
            cardIcon = parts.Picture,
            levelTxt = parts.Level,
            nameTxt = parts.Name,
            rarityTxt = parts.Rarity,
            fragmentFillImg = parts.Bar.Fill,
            fragmentTxt = parts.Bar.Label,
            effectValueTxt = filled.Label(TextLook.Ink(36).Left, Place.TopLeft(TextWidth, 120, TextLeft, 94)),
            enhanceBtn = enhance,
            noticeGo = enhance.Rect.RedDot(Place.TopRight(48, 48, -10, -10)).Object,
            maxBtn = Plaque(filled, LocalizeConstant.MAX, "crown", Tone.Gold, action),
            notOwnedBtn = Plaque(filled, "not_owned", "lock", Tone.Grey, action),
        });
    }

    /// <summary>Adds a spotlight to the top of a modal, with a line for the rarity of what it shows.</summary>
    public static (UiRect Stage, Label Rarity) Showcase(ModalFrame frame, float height)
    {
        // The rarity line takes the band from 20 to 100 above the foot at any height, so whatever
        // is put on the stage has to end higher. The card of 440 placed 32 down in a stage of 580
        // ends 108 above the foot, as does the ball preview's picture of 280 in a stage of 420.
        var stage = frame.Body.Spotlight(Place.TopBand(height), raysY: 40);
        return (stage, stage.Label(TextLook.Outlined(56), Place.BottomBand(80, 20, 30)));
    }

    /// <summary>A large card in a <see cref="Showcase"/>.</summary>
    public static (CardElement Card, Label Rarity) CardShowcase(ModalFrame frame)
    {
        var (stage, rarity) = Showcase(frame, 580);
        return (CardCell(stage.Node("card", Place.Top(330, 440, 0, 32))), rarity);
    }

    /// <summary>
    /// Both the rows and FitsEffectRows use this height, and every column of effects must use the
    /// spacing below, because the panel's height is calculated from the two and not measured from
    /// the rows.
    /// </summary>
    public const float EffectRowHeight = 96;
    public const float EffectRowSpacing = 12;

    /// <summary>The effects as a text that the column shows as a row for each.</summary>
    public static EffectRows EffectList(UiRect column) => column.Add(new EffectRows { rowSample = new(EffectRow) });

    /// <summary>Keeps the panel of a window as high as its rows of effects with <paramref name="around"/> them.</summary>
    public static void FitsEffectRows(this ModalFrame frame, UiRect column, float around) =>
        frame.Root.Add(new FitsRows(frame.Panel, column, EffectRowHeight, EffectRowSpacing, around));

    private static EffectRow EffectRow()
    {
        // The name is placed by its distance from both sides and the value from the right, so they
        // follow the width that the row is given.
        var row = Kit.Cell("effect", 0, EffectRowHeight).Backed(Theme.Card);
        return row.Add(new EffectRow
        {
            icon = row.Image(null, Place.Left(64, 64, 22)),
            nameTxt = row.Label(TextLook.Muted(34).Left, Place.Fill(new Edges(100, 0, 240, 0))),
            valueTxt = row.Label(TextLook.Ink(40).Right, Place.Right(230, 60, 30)),
            loadPicture = name => AtlasRequests.GetSprite("ui", name),
        });
    }

    private static SceneObject CardModal() => Kit.Modal("card_details", 1120, width: 900, bind: frame =>
    {
        frame.AddDismissButton();
        // The button reaches 12 + 132 = 144 above the foot, and the column's lower inset of 164
        // leaves 20 over it. The upper inset of 596 is the showcase's 580 and a gap of 16.
        var action = Place.Bottom(500, 132, 0, 12);
        var enhance = frame.Body.Button("enhance", Tone.Green, action, icon: "arrow_up");
        var (card, rarity) = CardShowcase(frame);

        // The frame, the showcase and the button, with the gaps between them.
        var column = frame.Body.Column(Place.Fill(new Edges(0, 164, 0, 596)), EffectRowSpacing);
        // Repeats the column's two insets and adds 148 for the frame, 908 in all. With two effects
        // the panel needs 908 + 2 * 96 + 12 = 1112.
        frame.FitsEffectRows(column, 148 + 596 + 164);
        var effects = EffectList(column);
        return new ModalCardDetail
        {
            cardElement = card,
            rarityTxt = rarity,
            effectsTxt = effects,
            enhanceBtn = enhance,
            noticeGo = enhance.Rect.RedDot(Place.TopRight(48, 48, -10, -10)).Object,
            maxBtn = Plaque(frame.Body, LocalizeConstant.MAX, "crown", Tone.Gold, action),
            notOwnedBtn = Plaque(frame.Body, "not_owned", "lock", Tone.Grey, action),
        };
    });

    /// <summary>
    /// The order is the stacking order: the frame lies lowest and the cover above the picture, bar
    /// and level, so that it dims all of them while it is shown. The value barHeight is how far the
    /// bar stands above the cell's foot; the bar itself is 40 high in every cell.
    /// </summary>
    private static (Image Frame, Image Picture, Bar Bar, Label Level, SceneObject Cover) CellParts(
        UiRect cell, Place picture, float barHeight) =>
    (
        cell.Add(new Image()),
        cell.Image(null, picture),
        cell.Bar(Tone.Gold, Place.BottomBand(40, barHeight, 24)),
        cell.Label(TextLook.Outlined(32).Left, Place.TopLeft(160, 44, 20, 14)),
        cell.Image(Theme.Well, Place.Fill()).Object);

    /// <summary>The placeholder lies under the picture, and so shows only while there is none.</summary>
    private static (Image Frame, Image Picture, Label Level, Label Name, Label Rarity, Bar Bar) PanelParts(
        UiRect panel, Sprite? placeholder = null)
    {
        // The frame is the parent of the picture and the level, so they move with it, while the
        // name, rarity and bar belong to the panel.
        var frame = panel.Image(null, Place.Left(316, 356, 28));
        frame.Rect.Image(placeholder, Place.Top(140, 140, 0, 80));
        return (
            frame,
            frame.Rect.Image(null, Place.Top(256, 256, 0, 22)),
            frame.Rect.Label(TextLook.Outlined(42), Place.BottomBand(56, 26, 16)),
            panel.Label(TextLook.Ink(46).Left, Place.TopLeft(410, 64, TextLeft, 24)),
            panel.Label(TextLook.Ink(40).Right, Place.TopLeft(220, 64, TextLeft + TextWidth - 220, 24)),
            panel.Bar(Tone.Green, Place.BottomLeft(TextWidth, 44, TextLeft, 142)));
    }

    /// <summary>
    /// The caption's 260 and the value's 370 share out the full TextWidth. Only the value is
    /// returned, since the caption never changes.
    /// </summary>
    private static Label Stat(UiRect column, string key)
    {
        var row = column.Node(key, Place.Sized(TextWidth, 42));
        row.Text(key, TextLook.Muted(30).Left, Place.Left(260, 42));
        return row.Label(TextLook.Ink(30).Right, Place.Right(370, 42));
    }

    /// <summary>Stands where a button would, and says why there is none.</summary>
    private static SceneObject Plaque(UiRect parent, string key, string icon, Tone tone, Place place)
    {
        var plaque = parent.Image(Theme.Tile(tone), place).Rect;
        plaque.IconAndText(Kit.Art(icon), key, TextLook.Outlined(40), Place.Fill(12));
        return plaque.Object;
    }
}
