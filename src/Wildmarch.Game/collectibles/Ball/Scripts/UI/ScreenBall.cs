/*
 * Lists owned balls, then the others, beside a detail panel for the selected one. Initialize
 * selects the equipped ball at once, then a delayed task selects it again and scrolls to it,
 * unless the player has clicked a cell in between. Clicks and that task share OnBallElementClick,
 * so both publish ball_selected. The tutorial hand methods poll until the opening transition ends
 * before they point at anything.
 */
using Collectible;
using Tutorial;

namespace Ball;

/// <summary>The ball collection, which opens on the equipped ball.</summary>
public sealed class ScreenBall : CollectionScreen
{
    private const float HAND_POLL_TIME = 0.1f;
    private const float HAND_PATIENCE = 3;

    public required BallShowingDetail ballShowingDetail;
    public required Template<BallElement> ballElementSample;
    public required ScrollView ballScroll;

    private readonly CellList<BallElement> _allBalls = new();
    private bool _hasPicked;

    protected override BallService Service => PlayerService.BallService;

    /// <summary>Points at the first ball, unless one is selected already.</summary>
    public async GameTask<bool> ShowTutorialHandAtBallElement()
    {
        // The selection is checked after the first wait, so a ball selected by then cancels the
        // hint.
        if (!await WaitOnePoll() || ballShowingDetail.BallId != BallConstant.BALL_EQUIP_NONE || !await WaitForTransition())
            return false;
        // Needs a filled grid, as the first cell is read without a check.
        PointHand(_allBalls[0].ballIcon.Transform, Transform, TutorialHandDirection.left_down);
        return true;
    }

    public async GameTask ShowTutorialHandAtEquipButton()
    {
        if (await WaitForTransition())
            PointHand(ballShowingDetail.EquipButton, Transform, TutorialHandDirection.left_up);
    }

    protected override void Initialize(object?[] args)
    {
        _hasPicked = false;
        // Selected before the base runs, so a grid reload from there already finds the equipped
        // ball in the panel.
        ballShowingDetail.InitData(Service.GetBallEquippingId());
        base.Initialize(args);
        // Not awaited, so the screen is usable during the delay; _hasPicked covers clicks made in
        // that time.
        ScrollToEquipBallOrHighestBall().Forget();
    }

    protected override void ReloadGrid() => ReloadAllBalls();

    private void ReloadAllBalls()
    {
        ReloadAllChests();
        // Owned balls go first, so the first cell is an owned ball whenever there is one.
        var balls = Service.GetAllOwnedBallsSorted().Concat(Service.GetAllNotOwnedBallsSorted());
        _allBalls.Show(ballElementSample, rectParent, balls, (cell, ball) => cell.InitData(ball, OnBallElementClick));
        ballShowingDetail.ReloadData();
    }

    private void OnBallElementClick(int ballId)
    {
        _hasPicked = true;
        ballShowingDetail.InitData(ballId);
        this.Pub(MessageId.ball_selected);
    }

    /// <summary>Leaves the screen alone when the player has picked a ball meanwhile.</summary>
    private async GameTask ScrollToEquipBallOrHighestBall()
    {
        await Wait.Seconds(this, SETTLE_TIME);
        if (_hasPicked)
            return;
        var equipped = Service.GetBallEquippingId();
        OnBallElementClick(equipped);
        // With nothing equipped the test accepts the first cell, so the list scrolls to the
        // top-sorted ball while the panel keeps its empty frame. Otherwise only the equipped
        // ball's cell matches.
        if (_allBalls.FirstOrDefault(cell => equipped == BallConstant.BALL_EQUIP_NONE || cell.BallId == equipped) is { } shown)
            ballScroll.ScrollToCenter(shown.Rect);
    }

    private GameTask<bool> WaitOnePoll() => tutorialHand.IsWantedAfter(Wait.Seconds(this, HAND_POLL_TIME));

    /// <summary>False when the screen's pop-in does not finish in time.</summary>
    private async GameTask<bool> WaitForTransition()
    {
        // Tries about 30 times, 0.1 seconds apart, before giving up after roughly 3 seconds.
        for (var waited = 0f; waited < HAND_PATIENCE; waited += HAND_POLL_TIME)
        {
            // A screen without a transition counts as finished.
            if (Object.Get<UITransition>()?.IsTransitionFinished() ?? true)
                return true;
            // Stops early once the hand is no longer wanted.
            if (!await WaitOnePoll())
                break;
        }

        return false;
    }
}
