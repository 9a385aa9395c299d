/*
 * Shows the dungeon cells with a countdown to the next key top-up, and can point a tutorial hand
 * at one cell's enter button.
 */
using Tutorial;

namespace Dungeon;

/// <summary>The dungeons with their keys, and the time until the keys are topped up.</summary>
public sealed class ScreenDungeon : Screen
{
    private const float HAND_DELAY = 1.05f;

    public required TimeRemainUI timeRemainUI;
    public required List<DungeonElement> dungeonElements;
    public required TutorialHand tutorialHand;

    public async GameTask ShowTutorialHandAtDungeon(DungeonType dungeonType)
    {
        if (!await tutorialHand.IsWantedAfter(Wait.Seconds(this, HAND_DELAY)))
            return;
        if (dungeonElements.Find(cell => cell.dungeonType == dungeonType) is { } found)
            tutorialHand.PointAt(found.EnterBtnTransform, TutorialHandDirection.left_up);
    }

    public void HideTutorialHand() => tutorialHand.Hide();

    /// <summary>
    /// The service handles new_day at the highest priority, so the countdown starts from the
    /// refreshed date.
    /// </summary>
    protected override void OnCreate() => this.Sub(MessageId.new_day, StartCountTime);

    protected override void OnEnable()
    {
        // Must come before the countdown, which is reckoned from the date this call may move to
        // today.
        PlayerService.DungeonService.CheckRefreshNewDay();
        StartCountTime();
    }

    protected override void OnDisable() => HideTutorialHand();

    private void StartCountTime() => timeRemainUI.InitData(PlayerService.DungeonService.GetRemainTimeToRefreshNewDay());
}
