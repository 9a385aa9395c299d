using Ball;
using Collectible;

namespace Preview;

/// <summary>A ball at its first level.</summary>
public sealed class ModalPreviewBall : ModalPreview
{
    private const string NO_VALUE = "--";

    public required Image holderIcon;
    public required Image ballImage;
    public required Label nameTxt;
    public required Label rarityTxt;
    public required Label ownedEffectValueTxt;
    public required Label attackValueTxt;
    public required Label attackSpeedValueTxt;

    protected override void Show(int id)
    {
        ballImage.SetActive(id != BallConstant.BALL_EQUIP_NONE);
        if (id == BallConstant.BALL_EQUIP_NONE)
        {
            holderIcon.Sprite = LoadIconService.LoadPanelRarity(RarityType.common);
            rarityTxt.Text = "";
            ownedEffectValueTxt.Text = attackValueTxt.Text = attackSpeedValueTxt.Text = NO_VALUE;
            return;
        }
        const int level = BallConstant.BALL_LEVEL_DEFAULT;
        var config = PlayerService.BallService.Config;
        var rarity = config.GetBallRarityType(id);
        ballImage.Sprite = LoadIconService.LoadBallIcon(id);
        holderIcon.Sprite = LoadIconService.LoadPanelRarity(rarity);
        nameTxt.Text = PlayerService.BallService.Kind.NameOf(id);
        rarityTxt.ShowRarity(rarity);
        ownedEffectValueTxt.Text = config.GetBallOwnedEffect(id, level) is [var first, ..] ? first.GetDescription() : "";
        attackValueTxt.Text = $"{CollectibleLabels.Percent(config.GetBallStatData(id).GetFinalAttackPercent(level))}%";
        attackSpeedValueTxt.Text = "100%";
    }
}
