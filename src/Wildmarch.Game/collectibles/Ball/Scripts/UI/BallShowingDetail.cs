/*
 * Shows the selected ball's picture, figures and buttons, all read afresh from BallService.
 * BALL_EQUIP_NONE is a valid selection and draws an empty frame, so each loading step has to cope
 * with an id that has no ball. Equipping from here reloads the panel, while the grid cells follow
 * through the ball_equipped message.
 */
using Collectible;

namespace Ball;

/// <summary>The selected ball, or an empty frame, with the buttons to equip and enhance it.</summary>
public sealed class BallShowingDetail : ItemDetail
{
    public required Image ballIcon;
    public required Label ownedEffectValueTxt;
    public required Label attackValueTxt;
    public required Label attackSpeedValueTxt;
    public required Button equipBtn;
    public required SceneObject equippedObj;

    public int BallId => ItemId;
    public Transform EquipButton => equipBtn.Transform;

    protected override BallService Service => PlayerService.BallService;

    private bool IsEmpty => BallId == BallConstant.BALL_EQUIP_NONE;

    public override void ReloadData()
    {
        LoadButtons();
        LoadLevelAndStats();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        equipBtn.Clicked += OnClickEquip;
    }

    protected override void LoadHolder()
    {
        ballIcon.SetActive(!IsEmpty);
        // Returns before the base and the icon lookup, which need the id of a real ball.
        if (IsEmpty)
        {
            holderIcon.Sprite = LoadIconService.LoadPanelRarity(RarityType.common);
            nameTxt.Text = LocalizeService.GetLocalizedString("no_ball_equipped");
            rarityTxt.Text = "";
            return;
        }

        base.LoadHolder();
        ballIcon.Sprite = LoadIconService.LoadBallIcon(BallId);
    }

    private void LoadButtons()
    {
        var isOwned = Service.GetPlayerBall(BallId) is not null;
        notOwnedBtn.SetActive(!isOwned);
        // Independent of equipping: an equipped ball can be enhanced as well.
        enhanceBtn.SetActive(Service.CheckBallCanEnhance(BallId));
        equipBtn.SetActive(isOwned && Service.GetBallEquippingId() != BallId);
        // Ownership is tested too because, with nothing equipped, the empty frame's id and the
        // equipped id are both -1 and would match.
        equippedObj.SetActive(isOwned && Service.GetBallEquippingId() == BallId);
    }

    private void LoadLevelAndStats()
    {
        // Works for a ball that is not owned too, whose placeholder supplies the level for the
        // figures.
        var ball = Service.GetItemOrPlaceholder(BallId);
        BallLabels.ShowStats(BallId, ball.Level, ownedEffectValueTxt, attackValueTxt, attackSpeedValueTxt);
        // ShowStats has already blanked its three labels for the empty frame; the level, fragments
        // and bar are blanked here.
        if (IsEmpty)
        {
            levelTxt.Text = fragmentTxt.Text = BallLabels.NO_VALUE;
            fragmentFillImg.FillAmount = 0;
            return;
        }

        ShowLevel(ball, fragmentFillImg);
    }

    private void OnClickEquip()
    {
        // Reloads on success only, which swaps the equip button for the equipped mark.
        if (UIService.Succeeded(Service.OnEquipBall(BallId)))
            ReloadData();
    }
}
