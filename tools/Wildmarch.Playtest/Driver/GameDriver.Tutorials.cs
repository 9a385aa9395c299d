using Tutorial;
using Unlocker;

namespace Wildmarch.Playtest;

// The pointing hands.
public sealed partial class GameDriver
{
    /// <summary>
    /// The hands that show, back to front, whose fingertip rests on a control of their own window that a tap would reach.
    /// </summary>
    public IEnumerable<TutorialHand> ReachableHands => VisibleHands.Where(hand =>
        hand.Object.GetInParents<Window>() is var window && (FindWindow<Modal>() ?? window) == window
        && ControlAt(TipOf(hand)) is { IsListening: true } control && control.Object.GetInParents<Window>() == window);

    /// <summary>The hands that show: switched on, and not waiting unseen under a modal.</summary>
    public static IEnumerable<TutorialHand> VisibleHands => Scene.FindAll<TutorialHand>()
        .Where(hand => hand.IsRunning && hand.Object.Get<AlphaGroup>() is not { Alpha: <= 0 });

    /// <summary>A list that fills, from now on and frame by frame, with each different set of hands that show together.</summary>
    public IReadOnlyCollection<string> WatchForHandsTogether()
    {
        HashSet<string> seen = [];
        Stepped += () =>
        {
            if (Coverings.HandsTogether() is { } together)
                seen.Add(together);
        };
        return seen;
    }

    public static Vector2 TipOf(TutorialHand hand) => new(hand.Transform.Position.X, hand.Transform.Position.Y);

    /// <summary>Makes the player one who has been through every tutorial and has followed every one-time hint.</summary>
    public void SkipTutorials()
    {
        var record = new PlayerTutorialCollection
        {
            FirstTimeShowExtraMonsterAds = true,
            FirstTimeShowBallAds = true,
            FirstTimeShowDiary = true,
            FirstTimeShowPiggyBank = true,
        };
        foreach (var tutorial in Enum.GetValues<TutorialFeatureType>())
            record.Tutorials[tutorial] = new PlayerTutorial
            {
                TutorialFeatureType = tutorial,
                TutorialState = TutorialState.done,
            };

        UnlockerService.Instance.RemoveRegisterInt(UnlockerRegister.tutorial_unlocker);
        SaveLoadService.Instance.GetSaveLoadHolder(PlayerCollectionName.player_tutorial).SaveOffline(record);
        PlayerService.TutorialService.ReloadPlayerCollection();
    }
}
