/*
 * Opens each window by its own route: the tutorial dialog through its helper, the review prompt
 * through OpenReview, and the developer panel by taps in shots made with Shot.AsDeveloper.
 * OpenReview returns the modal, so a shot can stop there or go on to tap the rate button.
 */
using Cheat;
using InAppReview;
using Tutorial;

namespace Wildmarch.Playtest;

/// <summary>The tutorial dialog, the review prompt and the developer panel.</summary>
internal sealed class GuidanceShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("guide-dialog", game =>
        {
            game.Await(TutorialHelper.ShowTutorialDialog("Drag left and right to steer your fighters through the best gates!"));
            game.Run(1);
        }),
        new("guide-review", game => OpenReview(game)),
        new("guide-review-thanks", game =>
        {
            game.Tap(OpenReview(game).rateBtn);
            game.Run(0.3f);
        }),
        Shot.AsDeveloper("guide-developer-menu", game => game.ReachAge(2, 3, level: 7)),
        Shot.AsDeveloper("guide-developer-panel", game => game.Tap("wrench")),
        Shot.AsDeveloper("guide-developer-panel-end", game =>
        {
            game.Tap("wrench");
            game.Tap("cheat_ad_debugger");
        }),
        Shot.AsDeveloper("guide-developer-dropdown", game =>
        {
            game.Tap("wrench");
            var widget = Scene.Find<CheatResource>()!;
            // The input is tapped before typing so that the text has a field to go to.
            game.Tap(widget.idInput);
            game.Type("12");
            game.Tap(widget.dropDown);
        }),
    ];

    private static ModalInAppReview OpenReview(GameDriver game)
    {
        game.ReachAge(1, 2, level: 5);
        // PrepareRating comes before the modal is opened, and WaitFor then gives the caller the
        // modal it can tap.
        PlayerService.InAppReviewService.PrepareRating();
        UIService.OpenModal(ModalType.modal_in_app_review);
        return game.WaitFor<ModalInAppReview>();
    }
}
