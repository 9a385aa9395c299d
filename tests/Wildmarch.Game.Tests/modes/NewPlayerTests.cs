/*
 * Drives a whole early game through the bots, then relaunches it to compare what the main menu and
 * the save show. The campaign comes first, then a dungeon level is lost on purpose and won.
 * Message subscriptions record the windows, upgrades and level managers met on the way, so they
 * have to be in place before the first age is played.
 */
using Campaign;
using Dungeon;
using Gameplay;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>From a new save, with taps and drags alone.</summary>
public sealed class NewPlayerTests : GameTest
{
    private static CampaignService Progress => PlayerService.CampaignService;

    [Fact]
    public void A_new_player_gets_through_the_campaign_and_the_dungeon_and_finds_all_as_it_was_left()
    {
        var (bot, menus) = (new CampaignBot(Game), new MenuWalker(Game));
        HashSet<string> seen = [];
        HashSet<Type> kindsOfLevel = [];
        this.Sub(Tutorial.TutorialMessageId.on_modal_open, (ModalType modal) => seen.Add($"{modal}"));
        this.Sub(MessageId.gameplay_start, () => kindsOfLevel.Add(ManagerModeBase.instance!.GetType()));
        this.Sub(MessageId.campaign_upgrade_success, () => seen.Add("upgrade"));

        // Goes on until both the level is above 10 and the first age is left behind; each age must
        // be cleared within 20 runs.
        while (Progress.Level <= 10 || Progress.Age == 1)
            Assert.True(bot.PlayAge(mostRuns: 20).IsCleared);
        menus.ReturnToMainMenu(followsHands: true);
        // Read before the lost attempt, so the later check for reached + 1 also shows that losing
        // unlocks nothing.
        var reached = PlayerService.DungeonService.GetLevelReached(DungeonType.gem_dungeon);
        Assert.False(PlayDungeon(choosesWorst: true));
        menus.ReturnToMainMenu(followsHands: false);
        Assert.True(PlayDungeon(choosesWorst: false));
        menus.ReturnToMainMenu(followsHands: false);
        var left = Describe();

        Game.Relaunch();

        Assert.Equal(left, Describe());
        Assert.Equal(reached + 1, PlayerService.DungeonService.GetLevelReached(DungeonType.gem_dungeon));
        Assert.Superset(
            new HashSet<string> { "modal_campaign_result", "upgrade", "modal_win_age", "modal_win_age_reward" }, seen);
        // The set holds each manager type once, and IsSubclassOf leaves out CampaignRunManager
        // itself, so three different derived managers must have run.
        Assert.Equal(3, kindsOfLevel.Count(kind => kind.IsSubclassOf(typeof(CampaignRunManager))));
    }

    /// <summary>
    /// Needs the main menu to be open or on its way, since it waits for that screen before reading
    /// its texts.
    /// </summary>
    private string Describe()
    {
        var menu = Game.WaitFor<ScreenMainMenu>();
        return string.Join(' ', [
            menu.timelineTxt.Text, menu.ageTxt.Text, menu.levelTxt.Text, menu.attackTxt.Text,
            .. Enum.GetValues<CampaignUpgradeType>().Select(upgrade => $"{Progress.GetCampaignUpgradeLevel(upgrade)}"),
            .. Enum.GetValues<MoneyType>().Select(money => $"{Held(money)}"),
        ]);
    }

    private bool PlayDungeon(bool choosesWorst)
    {
        Game.Tap(Game.WaitFor<ActivityMainMenu>().dungeonBtn.clickBtn);
        Game.Tap(Game.WaitFor<ScreenDungeon>().dungeonElements[0].enterBtn);
        var choice = Game.WaitFor<ModalDungeonSelectLevel>();
        // Moves on until the button for the next level disappears, which selects the highest level
        // on offer.
        while (choice.nextLevelBtn.Object.IsActive)
            Game.Tap(choice.nextLevelBtn);
        Game.Tap(choice.enterBtn);
        Game.Step(2);
        var run = (ManagerModeDungeonGem)ManagerModeBase.instance!;

        Game.StartRun();
        new Pilot(Game, new DungeonReader(run, choosesWorst).ChooseX).FlyUntil(() => run.IsFinished, 60);

        var result = Game.WaitFor<ModalGemDungeonResult>();
        // The outcome is read before the close button is tapped, while the result window is still
        // open.
        var hasWon = result.titleWin.IsActive;
        Game.Tap(result.closeBtn);
        return hasWon;
    }
}
