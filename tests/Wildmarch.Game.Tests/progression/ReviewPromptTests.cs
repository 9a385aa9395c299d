/*
 * Plays through the rating prompt on the main menu and checks, after each answer, whether the
 * service would ask again. Prompt rearms the service and reopens the menu, so a test can call it
 * once for each question. Store is the local store behind the interface, with switches that make
 * its requests or launches fail.
 */
using InAppReview;
using Wildmarch.Services.Review;

namespace Wildmarch.Game.Tests;

/// <summary>When the player is asked for a rating, and what the answers do.</summary>
public sealed class ReviewPromptTests : GameTest
{
    private const string Thanks = "Thank You!";

    private static InAppReviewService Review => PlayerService.InAppReviewService;

    private static LocalStoreReview Store => (LocalStoreReview)GameHost.Service<IStoreReview>();

    [Fact]
    public void Later_puts_it_off_until_the_next_happy_moment_and_a_rating_for_good()
    {
        Review.ResetCanShowModal();
        Game.Tap(Prompt().laterBtn);
        Assert.False(Review.CanShowInAppRating());

        Game.Tap(Prompt().rateBtn);
        Assert.Contains(Thanks, Game.VisibleTexts);
        Game.Run(3);
        Assert.DoesNotContain(Thanks, Game.VisibleTexts);

        // Rearming after a relaunch shows that the rating itself was remembered, and that the
        // prompt is not just waiting for its next moment.
        Game.Relaunch();
        Review.ResetCanShowModal();
        Assert.False(Review.CanShowInAppRating());
        var events = File.ReadAllText(AnalyticsFile.Path);
        // With (?s) the dots also match line ends, so this checks the order of events over the
        // whole file: Later logs rating_1_4, the rating logs rating_5.
        Assert.Matches("(?s)show_rating.*rating_1_4.*show_rating.*rating_5", events);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Every_age_clear_but_the_very_last_arms_it(int age, bool arms)
    {
        PlayerService.CampaignService.CheatTimeLineAndAge(age, 15);
        PlayerService.CampaignService.OnWinBattle();

        Assert.Equal(arms, Review.CanShowInAppRating());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failing_store_never_reaches_the_player(bool failsRequest)
    {
        (Store.FailsRequests, Store.FailsLaunches) = (failsRequest, true);
        var prompt = Prompt();

        // A failed request stays silent, while a failed launch is also logged as LaunchFailed,
        // which has to be expected here.
        if (failsRequest)
            Game.Tap(prompt.rateBtn);
        else
            Game.ExpectError(nameof(ReviewError.LaunchFailed), () => Game.Tap(prompt.rateBtn));

        Assert.Null(Game.FindWindow<Modal>());
        Assert.DoesNotContain(Thanks, Game.VisibleTexts);
        Review.ResetCanShowModal();
        Assert.False(Review.CanShowInAppRating());
    }

    [Fact]
    public void A_failed_preparation_forgets_what_an_earlier_one_was_granted()
    {
        Game.Tap(Prompt().laterBtn);

        Store.FailsRequests = true;
        Game.Tap(Prompt().rateBtn);
        Game.Run(1);

        Assert.DoesNotContain(Thanks, Game.VisibleTexts);
    }

    private ModalInAppReview Prompt()
    {
        // An answered prompt leaves the service disarmed, so a second call would wait in vain
        // without this.
        Review.ResetCanShowModal();
        UIService.OpenScreen(ScreenType.screen_main_menu);
        return Game.WaitFor<ModalInAppReview>();
    }
}
