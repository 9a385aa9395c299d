/*
 * Registers the windows that open on a reward to show what it is: a ball, a card, a chest to
 * choose from or a chest with odds. The ball and card previews reuse the showcase and effect rows
 * of ItemViews, and the chest windows get their contents from ChestWindows. Each builder only
 * creates the parts and binds them to its window class, which fills them in.
 */
using Preview;

namespace Wildmarch.Content;

/// <summary>The windows that explain a reward.</summary>
public static class PreviewContent
{
    /// <summary>
    /// Added to the height of the contents that ChestWindows states, so those windows follow when
    /// the contents change. The windows with choices use the larger value below.
    /// </summary>
    private const float FrameHeight = 150;
    private const float ChoicesFrameHeight = 226;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ModalType.modal_preview_ball, BallPreview);
        catalogue.AddWindow(ModalType.modal_preview_card, CardPreview);
        catalogue.AddWindow(ModalType.modal_preview_choice_chest_ball, () => Kit.Modal(
            "choice_chest", ChestWindows.BallChoicesHeight + ChoicesFrameHeight,
            frame => new ModalPreviewChoiceChestBall
            {
                choices = frame.BallChoices("choice_chest_detail"),
                closeBtn = frame.CloseButton(),
            }));
        catalogue.AddWindow(ModalType.modal_preview_choice_chest_card, () => Kit.Modal(
            "choice_chest", ChestWindows.CardChoicesHeight + ChoicesFrameHeight,
            frame => new ModalPreviewChoiceChestCard
            {
                choices = frame.CardChoices("choice_chest_detail"),
                closeBtn = frame.CloseButton(),
            }));
        catalogue.AddWindow(ModalType.modal_preview_mimic_chest_ball, () => Kit.Modal(
            "mimic_chest", ChestWindows.OddsHeight + FrameHeight,
            frame => new ModalPreviewMimicChestBall { odds = frame.Odds(), closeBtn = frame.CloseButton() }));
        catalogue.AddWindow(ModalType.modal_preview_mimic_chest_card, () => Kit.Modal(
            "mimic_chest", ChestWindows.OddsHeight + FrameHeight,
            frame => new ModalPreviewMimicChestCard { odds = frame.Odds(), closeBtn = frame.CloseButton() }));
    }

    /// <summary>
    /// There is no title key, because the title label is bound as the ball's name and filled with
    /// it.
    /// </summary>
    private static SceneObject BallPreview() => Kit.Modal(null, 900, width: 900, bind: frame =>
    {
        var (stage, rarity) = ItemViews.Showcase(frame, 420);
        var holder = stage.Image(null, Place.Top(280, 280, 0, 32));
        // Three rows of 96 and two gaps of 12 make exactly 312. The number of stats is fixed, so
        // this window needs no FitsEffectRows; a further stat would need 108 more here and in the
        // window's height.
        var stats = frame.Body.Column(Place.BottomBand(312), spacing: 12);
        return new ModalPreviewBall
        {
            nameTxt = frame.Title,
            holderIcon = holder,
            ballImage = holder.Rect.Image(null, Place.Fill(new Edges(22, 28, 22, 18))).Pulsing(),
            rarityTxt = rarity,
            ownedEffectValueTxt = Stat(stats, "trophy", "owned"),
            attackValueTxt = Stat(stats, "attack", "ball_attack"),
            attackSpeedValueTxt = Stat(stats, "attack_speed", "attack_speed"),
            closeBtn = frame.CloseButton(),
        };
    });

    private static SceneObject CardPreview() => Kit.Modal(null, 960, width: 900, bind: frame =>
    {
        var (card, rarity) = ItemViews.CardShowcase(frame);
        var column = frame.Body.Column(Place.Fill(new Edges(0, 0, 0, 596)), ItemViews.EffectRowSpacing);
        // Must cover the frame's 148 and the column's top inset of 596, together 744. A card with
        // three effects then needs 744 + 3 * 96 + 2 * 12 = 1056, whatever height the window
        // started with.
        frame.FitsEffectRows(column, 148 + 596);
        var effects = ItemViews.EffectList(column);
        return new ModalPreviewCard
        {
            nameTxt = frame.Title,
            itemElement = card,
            rarityTxt = rarity,
            effectsTxt = effects,
            closeBtn = frame.CloseButton(),
        };
    });

    /// <summary>
    /// The icon ends at 86, the caption runs from 100 to 350, and the value takes the 440 that end
    /// 30 before the right edge, so a row narrower than 820 would make the two texts overlap.
    /// </summary>
    private static Label Stat(UiRect list, string icon, string key)
    {
        var row = list.Panel(Theme.Card, Place.Sized(0, 96));
        row.Icon(icon, Place.Left(64, 64, 22));
        row.Text(key, TextLook.Muted(34).Left, Place.Left(250, 60, 100));
        return row.Label(TextLook.Ink(38).Right, Place.Right(440, 60, 30));
    }
}
