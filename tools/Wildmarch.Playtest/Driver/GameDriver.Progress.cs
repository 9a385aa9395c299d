using Campaign;
using Dungeon;
using Gameplay;

namespace Wildmarch.Playtest;

// Short cuts to a later point of the game.
public sealed partial class GameDriver
{
    /// <summary>Whether a run has been started and its screen is still up.</summary>
    public bool IsInRun => FindWindow<Screen>() is ScreenCampaign or ScreenDungeonGem { pauseBtn.Object.IsActive: true };

    /// <summary>
    /// Moves the campaign to an age, with some gold and gems, and shows its main menu without any popup or tutorial.
    /// </summary>
    public ScreenMainMenu ReachAge(int timeline, int age, int level = 1)
    {
        SkipTutorials();
        PlayerService.CampaignService.CheatTimeLineAndAge(age, timeline);
        PlayerService.CampaignService.CheatLevel(level);
        PlayerService.MoneyService.SetMoney(MoneyType.gold, PlayerService.CampaignService.GetGoldDropOfCurrentLevel() * 3);
        PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(860));
        return ReopenMainMenu();
    }

    /// <summary>Reloads the campaign and closes whatever popups its menu brings up.</summary>
    public ScreenMainMenu ReopenMainMenu()
    {
        Await(GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign));
        Run(0.5f);
        Await(UIService.CloseAllModal());
        return WaitFor<ScreenMainMenu>();
    }

    /// <summary>Builds a level of an age behind the main menu, with no upgrades bought, and gives its manager.</summary>
    public CampaignRunManager OpenLevel(int fullLevel, int level = 1)
    {
        CampaignHelper.GetTimelineAndAge(fullLevel, out var timeline, out var age);
        PlayerService.CampaignService.CheatTimeLineAndAge(age, timeline);
        PlayerService.CampaignService.CheatLevel(level);
        return OpenLevel();
    }

    /// <summary>Builds the current level anew and gives its manager.</summary>
    public CampaignRunManager OpenLevel()
    {
        ReopenMainMenu();
        return (CampaignRunManager)ManagerModeBase.instance!;
    }

    /// <summary>Enters a level of the gem dungeon and gives its manager.</summary>
    public ManagerModeDungeonGem OpenDungeon(int level)
    {
        CampaignStage.SelectDungeonLevel(level);
        Await(GameplayController.Instance.OpenGameplayMode(GameplayMode.gem_dungeon));
        Step(2);
        return (ManagerModeDungeonGem)ManagerModeBase.instance!;
    }

    /// <summary>Taps to start, in the main menu or in the dungeon.</summary>
    public void StartRun() => Tap(FindWindow<ScreenDungeonGem>()?.tapToStartBtn ?? WaitFor<ScreenMainMenu>().tapToStartBtn);
}
