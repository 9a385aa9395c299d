/*
 * Brings the game to a chosen point of progress, then opens a screen or modal on top of it. Show
 * is the short route: it opens a modal directly with given arguments. OpenChest and OpenDungeons
 * go on by taps and return the object they end on, so a shot can go one tap further.
 */
using Campaign;
using Dungeon;

namespace Wildmarch.Playtest;

/// <summary>The main menu and the windows of the campaign and the dungeon.</summary>
internal sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-new-player", game => game.Run(0.5f)),
        new("menu-under-way", game => game.ReachAge(timeline: 2, age: 2, level: 7)),
        new("menu-last-age", game => game.ReachAge(timeline: 15, age: 5, level: 128)),
        Showing("menu-timeline", ModalType.modal_timeline_detail),
        Showing("campaign-lost", ModalType.modal_campaign_result, false, new BigNumber(888_880)),
        Showing("campaign-won", ModalType.modal_campaign_result, true, new BigNumber(240)),
        new("campaign-chest", game => Show(game, ModalType.modal_win_age, 205)),
        new("campaign-chest-open", game => OpenChest(game)),
        new("campaign-age-cleared", game => game.Tap(OpenChest(game).controlBtn)),
        new("dungeon-screen", game => OpenDungeons(game)),
        new("dungeon-no-keys", game =>
        {
            OpenDungeons(game);
            // The keys are taken away while the screen is already open, and the step after it
            // gives the screen a frame to react.
            PlayerService.MoneyService.SetMoney(MoneyType.gem_dungeon_key, BigNumber.Zero);
            game.Step();
        }),
        new("dungeon-level-choice", game => game.Tap(OpenDungeons(game).enterBtn)),
        new("dungeon-start", game =>
        {
            game.Tap(OpenDungeons(game).enterBtn);
            game.Tap(game.WaitFor<ModalDungeonSelectLevel>().enterBtn.Button);
            game.Run(0.5f);
        }),
        Showing("dungeon-won", ModalType.modal_gem_dungeon_result, true),
        Showing("dungeon-lost", ModalType.modal_gem_dungeon_result, false),
    ];

    /// <summary>
    /// The arguments go to the modal as plain objects, so the compiler does not check that their
    /// number, order and types suit it.
    /// </summary>
    private static Shot Showing(string name, ModalType modal, params object[] args) => new(name, game => Show(game, modal, args));

    private static void Show(GameDriver game, ModalType modal, params object[] args)
    {
        game.ReachAge(timeline: 2, age: 4, level: 17);
        UIService.OpenModal(modal, args: args);
        game.Run(1.2f);
    }

    private static ModalWinAgeReward OpenChest(GameDriver game)
    {
        Show(game, ModalType.modal_win_age, 205);
        var chest = game.WaitFor<ModalWinAgeReward>();
        // The chest has one button for both steps: this tap opens it, and campaign-age-cleared
        // taps it again after the two seconds run here.
        game.Tap(chest.controlBtn);
        game.Run(2);
        return chest;
    }

    private static DungeonElement OpenDungeons(GameDriver game)
    {
        game.ReachAge(timeline: 2, age: 2, level: 7);
        // The level and the selection are set before the tap, so the dungeon screen opens with
        // them in place.
        PlayerService.DungeonService.CheatDungeonLevel(DungeonType.gem_dungeon, 12);
        PlayerService.DungeonService.OnSelectDungeon(selectNext: true, DungeonType.gem_dungeon);
        game.Tap(game.WaitFor<ActivityMainMenu>().dungeonBtn.clickBtn);
        return game.WaitFor<ScreenDungeon>().dungeonElements[0];
    }
}
