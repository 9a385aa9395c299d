/*
 * Shows the shop offers that can be bought now and the fighters offered for an advertisement.
 * CheckFunctionCanActive re-evaluates the three offer buttons from the shop's state, after a
 * purchase, a new pack, a closed window or a reload. The two ad buttons work the other way round:
 * OnUnlockNewFeatureCheck switches them on, and their loaders only configure them or switch them
 * off.
 */
using Ads;
using Ball;
using Shop;
using Tutorial;
using UnlockFeature;

namespace Campaign;

// The buttons of the shop's offers, and the extra fighters for an advertisement.
public sealed partial class ScreenMainMenu
{
    public required SpecialPackSuggestButton adsSaleBtn;
    public required SpecialPackSuggestButton superSaleBtn;
    public required ButtonAd extraMonsterBtn;
    public required BallRandomSpawnAds ballSpawnAdBtn;

    private static ShopService Offers => PlayerService.ShopService;

    private static void ShowOffer(SpecialPackSuggestButton button, PackType? packType, ModalType popup)
    {
        // A null pack means there is no offer: the button hides and keeps its old data, which the
        // next InitData replaces.
        button.SetActive(packType is not null);
        if (packType is not { } type)
            return;
        button.InitData(type, () =>
        {
            UIService.OpenPopup(popup);
            LogOffer(popup);
        });
    }

    private void BindOffers()
    {
        extraMonsterBtn.SetOnClickWatchAd(OnClickExtraMonster, AdPlacementType.extra_monster);
        this.Sub(MessageId.shop_pack_purchase_success, CheckFunctionCanActive);
        this.Sub(MessageId.shop_have_unlocker_pack_active_new, OnNewSpecialPackActive);
    }

    private void CheckFunctionCanActive()
    {
        CheckFirstPurchaseCanActive();
        CheckAdsSaleCanActive();
        CheckSpecialOfferCanActive();
    }

    /// <summary>
    /// Either condition is enough until the reward is received. A player who bought something while
    /// the shop is locked still sees the button, and it disappears once the reward is taken.
    /// </summary>
    private void CheckFirstPurchaseCanActive() =>
        firstPurchaseBtn.SetActive(
            !Offers.IsFirstPurchaseReceived() && (Offers.IsHavePurchasedAnyProduct() || IsUnlocked(FeatureType.shop)));

    private void CheckAdsSaleCanActive() => ShowOffer(
        adsSaleBtn, Offers.IsHavePackActive(PackType.remove_ad_sale) ? PackType.remove_ad_sale : null,
        ModalType.modal_remove_ads_sale);

    /// <summary>
    /// When several special packs run, the button shows the one with the least time remaining.
    /// </summary>
    private void CheckSpecialOfferCanActive() => ShowOffer(
        superSaleBtn, Offers.IsSpecialOfferActive() ? Offers.GetSpecialPackHaveMinTimeRemain() : null,
        ModalType.modal_special_offer);

    private void OnNewSpecialPackActive()
    {
        LoadBallSpawnAds();
        CheckFunctionCanActive();
        // The message can arrive while the screen is inactive, and then no popup may open over
        // whatever is showing.
        if (Object.IsActive)
            CheckToShowForcePopups().Forget();
    }

    private void LoadBallSpawnAds()
    {
        if (!ballSpawnAdBtn.Object.IsActiveSelf)
            return;
        // The offer ends once the ball feature is open or a ball is equipped.
        if (IsUnlocked(FeatureType.ball) || PlayerService.BallService.IsHaveBallEquipped())
        {
            ballSpawnAdBtn.SetActive(false);
            return;
        }

        ballSpawnAdBtn.InitData(PlayerService.BallService.GetRandomBallSpawnByAds());
        if (PlayerService.TutorialService.FirstTimeShowBallAds)
        {
            ballSpawnAdBtn.spawnAdBtn.SetAdToNormal();
            return;
        }

        // Until the first-time flag is set, the button is put in its no-ad state and the hand
        // points at it.
        ballSpawnAdBtn.spawnAdBtn.SetForceNoAdsThisTime();
        ShowTutorialHand(ballSpawnAdBtn.spawnAdBtn.adButton.Transform, TutorialHandDirection.right_down).Forget();
    }

    private void LoadExtraMonsterAds()
    {
        if (!extraMonsterBtn.Object.IsActiveSelf)
            return;
        // One extra monster per level: if the level has it, the button goes, whatever the tutorial
        // flag says.
        if (Progress.LevelHaveExtraMonster)
        {
            extraMonsterBtn.SetActive(false);
        }
        else if (Tutorials.FirstTimeShowExtraMonsterAds)
        {
            extraMonsterBtn.SetAdToNormal();
        }
        else
        {
            extraMonsterBtn.SetForceNoAdsThisTime();
            ShowTutorialHandAtExtraMonsterAds();
        }
    }

    private void ShowTutorialHandAtExtraMonsterAds() =>
        ShowTutorialHand(extraMonsterBtn.adButton.Transform, TutorialHandDirection.left_down).Forget();

    private void OnClickExtraMonster(bool success)
    {
        // After a failed advertisement the button stays, so the player can try again.
        if (!success)
            return;
        Progress.OnWatchAdsGetExtraMonster();
        Tutorials.OnFirstTimeShowExtraMonsterAds();
        // The screen has a single hand, so a running tutorial that may be using it keeps it.
        if (!Tutorials.IsInAnyTutorial())
            HideTutorialHand();
        extraMonsterBtn.SetActive(false);
    }
}
