using Campaign;
using Gameplay;

namespace Wildmarch.Playtest;

// Short cuts to a later point of the game.
public sealed partial class GameDriver
{
    /// <summary>Moves the campaign to an age, with some gold and gems, and shows its main menu without any popup.</summary>
    public ScreenMainMenu ReachAge(int timeline, int age, int level = 1)
    {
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
}
