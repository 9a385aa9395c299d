/*
 * Checks three pieces of guidance in the running game: notification badges, the lock over a
 * feature that is not yet open, and the tutorial dialog with its optional delay. Badges are driven
 * by published notification messages, the lock by a campaign win, and the dialog by letting game
 * time run.
 */
using Campaign;
using Notification;
using Tutorial;
using UnlockFeature;
using Wildmarch.Content;

namespace Wildmarch.Game.Tests;

/// <summary>Badges, locks and the tutorial dialog in the running game.</summary>
public sealed class GuidanceWidgetTests : GameTest
{
    [Fact]
    public void A_badge_shows_the_most_pressing_of_its_kinds_and_asks_again_when_enabled()
    {
        var (chests, cards) = (NotificationType.mimic_chest_card_can_use, NotificationType.card_can_enhance);
        var badge = Kit.Overlay("badge", Place.Fill(), root => root.Badge(Place.Fill(), cards, chests))
            .GetInChildren<NotificationObject>()!;
        (bool Normal, bool Ads) Dots() => (badge.normalNotificationObject.IsActiveSelf, badge.adsNotificationObject.IsActiveSelf);
        Assert.Equal((false, false), Dots());

        this.Pub(cards, ShowNotificationType.ads);
        Assert.Equal((false, true), Dots());
        PlayerService.CardService.OnEarnMimicChestCard(1, 1);
        // Earning a chest card raises a normal dot, which outranks the ads dot of the other kind.
        Assert.Equal((true, false), Dots());
        this.Pub(chests, ShowNotificationType.none);
        // The badge keeps the state of each kind apart, so clearing the chests brings the cards'
        // ads dot back.
        Assert.Equal((false, true), Dots());

        badge.SetActive(false);
        badge.SetActive(true);
        // Enabling drops the published states and asks for the real ones: the chest card is still
        // owned, so its normal dot returns.
        Assert.Equal((true, false), Dots());
    }

    [Fact]
    public void A_lock_takes_the_tap_says_when_it_opens_and_lifts_at_that_moment()
    {
        var overlay = Game.WaitFor<ActivityMainMenu>().dungeonBtn.Object.GetInChildren<UIUnlockFeature>()!;
        Game.Tap(overlay.lockBtn);
        Game.Run(0.3f);
        Assert.True(UIService.IsScreenIsOpening(ScreenType.screen_main_menu));
        Assert.Contains(
            UnlockFeatureService.Instance.GetUnlockFeatureData(FeatureType.dungeons).UnlockLocalizedMessage, Game.VisibleTexts);

        PlayerService.CampaignService.OnWinBattle();
        // No frame runs between the win and this check, so the lock must lift within the win
        // itself.
        Assert.False(overlay.lockBtn.Object.IsActive);
    }

    [Fact]
    public void Only_the_latest_delay_closes_the_dialog()
    {
        Game.Await(TutorialHelper.ShowTutorialDialog("first", 2));
        Game.Run(1);
        Game.Await(TutorialHelper.ShowTutorialDialog("second", 5));
        // The first dialog's delay would end one second after the second opens. At 4.8 seconds the
        // second must still stand, and at 5.2 its own delay of 5 has closed it.
        Game.Run(4.8f);
        Assert.Equal("second", Assert.Single(Game.Windows.OfType<ActivityTutorialDialog>()).contentTxt.Text);
        Game.Run(0.4f);
        Assert.Null(Game.FindWindow<ActivityTutorialDialog>());

        Game.Await(TutorialHelper.ShowTutorialDialog("for good"));
        // Without a delay the dialog waits for the explicit close.
        Game.Run(10);
        Assert.Contains("for good", Game.VisibleTexts);
        TutorialHelper.CloseTutorialDialog();
        Assert.Null(Game.FindWindow<ActivityTutorialDialog>());
    }
}
