/*
 * Opens the feature windows from the home screen and decides which feature buttons are visible.
 * BindFeatureButtons attaches the handlers once, while OnUnlockNewFeatureCheck runs at each
 * opening and after each unlock. The active state it gives a button is then read by other parts of
 * the screen: the extra monster and ball loaders, the diary hint and the forced popups skip a
 * button that is off. It therefore has to run before them.
 */
using Tutorial;
using UnlockFeature;

namespace Campaign;

// The buttons of the features around the campaign, each shown once its feature is open.
public sealed partial class ScreenMainMenu
{
    private const float VIP_BACKDROP_ALPHA = 0.9f;

    public required Button dailyQuestBtn;
    public required Button diaryBtn;
    public required Button piggyBtn;
    public required Button vipPackBtn;
    public required Button starterPackBtn;
    public required Transform diaryTutTransform;
    public required Button dailyCheckinBtn;
    public required Button forceAdSavingBtn;
    public required SceneObject booster;
    public required Button firstPurchaseBtn;

    public void ShowTutorialHandBooster() => ShowTutorialHand(booster.Transform, TutorialHandDirection.right_up).Forget();

    private static bool IsUnlocked(FeatureType feature) => UnlockFeatureService.Instance.IsUnlocked(feature);

    /// <summary>
    /// The tracker receives the enum member's name, so renaming a popup type also changes what is
    /// logged.
    /// </summary>
    private static void LogOffer(ModalType offer) => FirebaseIAPTracker.Instance.LogClickIAPHome(offer.ToString());

    private void BindFeatureButtons()
    {
        // These two buttons can be a tutorial's target, so a click takes the hand away besides
        // opening the window.
        diaryBtn.Clicked += HideTutorialHand;
        piggyBtn.Clicked += HideTutorialHand;
        firstPurchaseBtn.Clicked += () => LogOffer(ModalType.modal_first_purchase);

        dailyQuestBtn.Clicked += () => UIService.OpenFeature(ModalType.modal_daily_quest);
        diaryBtn.Clicked += () => UIService.OpenFeature(ModalType.modal_diary);
        piggyBtn.Clicked += () => UIService.OpenFeature(ModalType.modal_piggy_bank);
        starterPackBtn.Clicked += () => UIService.OpenFeature(ModalType.modal_starter_pack);
        vipPackBtn.Clicked += () => UIService.OpenFeature(ModalType.modal_vip_pack, VIP_BACKDROP_ALPHA);
        dailyCheckinBtn.Clicked += () => UIService.OpenFeature(ModalType.modal_daily_checkin);
        firstPurchaseBtn.Clicked += () => UIService.OpenPopup(ModalType.modal_first_purchase);
        forceAdSavingBtn.Clicked += () => UIService.OpenPopup(ModalType.modal_ad_saving);
    }

    private void CheckToShowTutorialAtDiary()
    {
        // Reads the button's own state, so it must follow the SetActive call that applies the
        // diary's unlock.
        if (diaryBtn.Object.IsActiveSelf && !Tutorials.FirstTimeShowDiary)
            ShowTutorialHandAtDiary();
    }

    private void ShowTutorialHandAtDiary() => ShowTutorialHand(diaryTutTransform, TutorialHandDirection.right_down).Forget();

    private void LoadPackButtons()
    {
        starterPackBtn.SetActive(PlayerService.StarterPackService.IsHavePackCanPurchase());
        // The VIP button depends on an earlier purchase of any product, not on an unlocked
        // feature.
        vipPackBtn.SetActive(Offers.IsHavePurchasedAnyProduct());
    }

    private void OnUnlockNewFeatureCheck()
    {
        dailyQuestBtn.SetActive(IsUnlocked(FeatureType.daily_quest));
        diaryBtn.SetActive(IsUnlocked(FeatureType.diary));
        piggyBtn.SetActive(IsUnlocked(FeatureType.piggy_bank));
        LoadPackButtons();
        CheckToShowTutorialAtDiary();
        dailyCheckinBtn.SetActive(IsUnlocked(FeatureType.daily_login));
        booster.SetActive(IsUnlocked(FeatureType.booster));
        extraMonsterBtn.SetActive(IsUnlocked(FeatureType.extra_monster_ads));
        // The button has to be switched on first, because the loader returns at once for an
        // inactive one. It may also switch the button off again, for instance when the level
        // already has its extra monster.
        LoadExtraMonsterAds();
        ballSpawnAdBtn.SetActive(IsUnlocked(FeatureType.ball_spawn_ads));
        LoadBallSpawnAds();
        // Tied to the count of interstitials watched: at 0 the button stays hidden, from 1 on it
        // shows.
        forceAdSavingBtn.SetActive(PlayerService.AdsService.NumberAdInterstitialWatched > 0);
        // The four upgrades share one feature, so they appear together.
        foreach (var button in UpgradeButtons)
            button.SetActive(IsUnlocked(FeatureType.campaign_upgrade));
    }
}
