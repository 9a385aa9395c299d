using Campaign;
using Dungeon;
using Gameplay;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>From a new save, with taps and drags alone.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private readonly GameDriver _game = new();

    private static CampaignService Progress => PlayerService.CampaignService;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_gets_through_the_campaign_and_the_dungeon_and_finds_all_as_it_was_left()
    {
        var (bot, menus) = (new CampaignBot(_game), new MenuWalker(_game));
        HashSet<string> seen = [];
        HashSet<Type> kindsOfLevel = [];
        this.Sub(Tutorial.TutorialMessageId.on_modal_open, (ModalType modal) => seen.Add($"{modal}"));
        this.Sub(MessageId.gameplay_start, () => kindsOfLevel.Add(ManagerModeBase.instance!.GetType()));
        this.Sub(MessageId.campaign_upgrade_success, () => seen.Add("upgrade"));

        while (Progress.Level <= 10 || Progress.Age == 1)
            Assert.True(bot.PlayAge(mostRuns: 20).IsCleared);
        menus.ReturnToMainMenu(followsHands: true);
        var reached = PlayerService.DungeonService.GetLevelReached(DungeonType.gem_dungeon);
        Assert.False(PlayDungeon(choosesWorst: true));
        menus.ReturnToMainMenu(followsHands: false);
        Assert.True(PlayDungeon(choosesWorst: false));
        menus.ReturnToMainMenu(followsHands: false);
        var left = Describe();

        _game.Relaunch();

        Assert.Equal(left, Describe());
        Assert.Equal(reached + 1, PlayerService.DungeonService.GetLevelReached(DungeonType.gem_dungeon));
        Assert.Superset(
            new HashSet<string> { "modal_campaign_result", "upgrade", "modal_win_age", "modal_win_age_reward" }, seen);
        Assert.Equal(3, kindsOfLevel.Count(kind => kind.IsSubclassOf(typeof(CampaignRunManager))));
    }

    private string Describe()
    {
        var menu = _game.WaitFor<ScreenMainMenu>();
        return string.Join(' ', [
            menu.timelineTxt.Text, menu.ageTxt.Text, menu.levelTxt.Text, menu.attackTxt.Text,
            .. Enum.GetValues<CampaignUpgradeType>().Select(upgrade => $"{Progress.GetCampaignUpgradeLevel(upgrade)}"),
            .. Enum.GetValues<MoneyType>().Select(money => $"{PlayerService.MoneyService.GetMoney(money)}"),
        ]);
    }

    private bool PlayDungeon(bool choosesWorst)
    {
        _game.Tap(_game.WaitFor<ActivityMainMenu>().dungeonBtn.clickBtn);
        _game.Tap(_game.WaitFor<ScreenDungeon>().dungeonElements[0].enterBtn);
        var choice = _game.WaitFor<ModalDungeonSelectLevel>();
        while (choice.nextLevelBtn.Object.IsActive)
            _game.Tap(choice.nextLevelBtn);
        _game.Tap(choice.enterBtn);
        _game.Step(2);
        var run = (ManagerModeDungeonGem)ManagerModeBase.instance!;

        _game.StartRun();
        new Pilot(_game, new DungeonReader(run, choosesWorst).ChooseX).FlyUntil(() => run.IsFinished, 60);

        var result = _game.WaitFor<ModalGemDungeonResult>();
        var hasWon = result.titleWin.IsActive;
        _game.Tap(result.closeBtn);
        return hasWon;
    }
}
