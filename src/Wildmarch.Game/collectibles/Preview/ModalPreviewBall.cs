/*
 * Fills the preview of one ball from its id, taking the stats from BallLabels and the name, rarity
 * and icon from the ball service and LoadIconService.
 */
using Ball;

namespace Preview;

/// <summary>A ball at its first level.</summary>
public sealed class ModalPreviewBall : ModalPreview
{
    public required Image holderIcon;
    public required Image ballImage;
    public required Label nameTxt;
    public required Label rarityTxt;
    public required Label ownedEffectValueTxt;
    public required Label attackValueTxt;
    public required Label attackSpeedValueTxt;

    protected override void Show(int id)
    {
        // Runs before the check below, so ShowStats also receives BALL_EQUIP_NONE.
        BallLabels.ShowStats(id, BallConstant.BALL_LEVEL_DEFAULT, ownedEffectValueTxt, attackValueTxt, attackSpeedValueTxt);
        ballImage.SetActive(id != BallConstant.BALL_EQUIP_NONE);
        // With no ball there is nothing to look up: the frame falls back to the common panel, and
        // texts left from an earlier ball are cleared.
        if (id == BallConstant.BALL_EQUIP_NONE)
        {
            holderIcon.Sprite = LoadIconService.LoadPanelRarity(RarityType.common);
            nameTxt.Text = rarityTxt.Text = "";
            return;
        }

        var rarity = PlayerService.BallService.GetBallRarity(id);
        ballImage.Sprite = LoadIconService.LoadBallIcon(id);
        holderIcon.Sprite = LoadIconService.LoadPanelRarity(rarity);
        nameTxt.Text = PlayerService.BallService.Kind.NameOf(id);
        rarityTxt.ShowRarity(rarity);
    }
}
