using Tutorial;
using Unlocker;

namespace Wildmarch.Playtest;

// The pointing hands.
public sealed partial class GameDriver
{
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
            record.Tutorials[tutorial] = new PlayerTutorial { TutorialFeatureType = tutorial, TutorialState = TutorialState.done };

        UnlockerService.Instance.RemoveRegisterInt(UnlockerRegister.tutorial_unlocker);
        Singleton.Of<SaveLoadService>().GetSaveLoadHolder(PlayerCollectionName.player_tutorial).SaveOffline(record);
        PlayerService.TutorialService.ReloadPlayerCollection();
    }
}
