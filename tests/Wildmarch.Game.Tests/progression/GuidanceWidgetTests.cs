using Campaign;
using Notification;
using Tutorial;
using UnlockFeature;
using Wildmarch.Content;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>Badges, locks and the tutorial dialog in the running game.</summary>
public sealed class GuidanceWidgetTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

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
        Assert.Equal((true, false), Dots());
        this.Pub(chests, ShowNotificationType.none);
        Assert.Equal((false, true), Dots());

        badge.SetActive(false);
        badge.SetActive(true);
        Assert.Equal((true, false), Dots());
    }

    [Fact]
    public void A_lock_takes_the_tap_says_when_it_opens_and_lifts_at_that_moment()
    {
        var overlay = _game.WaitFor<ActivityMainMenu>().dungeonBtn.Object.GetInChildren<UIUnlockFeature>()!;
        _game.Tap(overlay.lockBtn);
        _game.Run(0.3f);
        Assert.True(UIService.IsScreenIsOpening(ScreenType.screen_main_menu));
        Assert.Contains(
            UnlockFeatureService.Instance.GetUnlockFeatureData(FeatureType.dungeons).UnlockLocalizedMessage, _game.VisibleTexts);

        PlayerService.CampaignService.OnWinBattle();
        Assert.False(overlay.lockBtn.Object.IsActive);
    }

    [Fact]
    public void Only_the_latest_delay_closes_the_dialog()
    {
        _game.Await(TutorialHelper.ShowTutorialDialog("first", 2));
        _game.Run(1);
        _game.Await(TutorialHelper.ShowTutorialDialog("second", 5));
        _game.Run(4.8f);
        Assert.Equal("second", Assert.Single(_game.Windows.OfType<ActivityTutorialDialog>()).contentTxt.Text);
        _game.Run(0.4f);
        Assert.Null(_game.FindWindow<ActivityTutorialDialog>());

        _game.Await(TutorialHelper.ShowTutorialDialog("for good"));
        _game.Run(10);
        Assert.Contains("for good", _game.VisibleTexts);
        TutorialHelper.CloseTutorialDialog();
        Assert.Null(_game.FindWindow<ActivityTutorialDialog>());
    }
}
