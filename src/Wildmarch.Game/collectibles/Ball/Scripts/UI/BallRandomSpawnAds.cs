/*
 * Offers one ball against an advertisement. InitData sets the ball and arms the offer; a
 * successful ad publishes watch_ad_spawn_ball with its id, tells the tutorial service and hides
 * the button's object.
 */
using Ads;
using Campaign;

namespace Ball;

/// <summary>Lends a strong ball for the coming run in exchange for an advertisement. Nothing is granted or saved.</summary>
public sealed class BallRandomSpawnAds : Behaviour
{
    public required ButtonAd spawnAdBtn;
    public required Image petIcon;

    private int _ballId;
    private bool _canSpawn;

    public ButtonAd AdBtn => spawnAdBtn;

    public void InitData(int ballId)
    {
        (_ballId, _canSpawn) = (ballId, true);
        petIcon.Sprite = LoadIconService.LoadBallIcon(ballId);
    }

    protected override void OnCreate() => spawnAdBtn.SetOnClickWatchAd(OnWatchAdFinish, AdPlacementType.spawn_ball);

    private void OnWatchAdFinish(bool isSuccess)
    {
        // A failed ad leaves the offer armed for another try.
        if (!isSuccess || !_canSpawn)
            return;
        // Cleared before publishing, so a repeated success cannot lend the ball twice until
        // InitData arms it again.
        _canSpawn = false;
        this.Pub(MessageId.watch_ad_spawn_ball, _ballId);
        PlayerService.TutorialService.OnFirstTimeShowBallAds();
        if (!PlayerService.TutorialService.IsInAnyTutorial())
            Scene.Find<ScreenMainMenu>(includeInactive: true)?.HideTutorialHand();
        SetActive(false);
    }
}
