/*
 * Draws one ball in the grid and keeps its equipped mark current. The mark is set when the
 * pictures load and again on each ball_equipped message, so the old and the new ball's cells both
 * update without a grid reload.
 */
using Collectible;

namespace Ball;

/// <summary>A ball's cell, with a mark on the equipped one.</summary>
public sealed class BallElement : ItemElement
{
    public required Image ballIcon;
    public required SceneObject equippedObj;
    public SceneObject? notiGo;

    public int BallId => ItemId;

    protected override BallService Service => PlayerService.BallService;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.ball_equipped, OnBallEquipped);
    }

    protected override void ShowPictures(RarityType rarity, bool canEnhance)
    {
        panelIcon.Sprite = LoadIconService.LoadPanelRarity(rarity);
        ballIcon.Sprite = LoadIconService.LoadBallIcon(BallId);
        notiGo?.SetActive(canEnhance);
        OnBallEquipped();
    }

    protected override void OnClickBtn()
    {
        // During a tutorial, clicks on balls that are not owned are ignored; owned ones still
        // respond.
        if (!_notOwned || !PlayerService.TutorialService.IsInAnyTutorial())
            base.OnClickBtn();
    }

    private void OnBallEquipped() => equippedObj.SetActive(Service.GetBallEquippingId() == BallId);
}
