/*
 * Times the first opening of screens and modals on a launched game, then scene loads, idle
 * allocation and memory. Measure is an iterator whose steps depend on their order: the windows
 * come first while their art is still new, and memory is read last, once all of them have been
 * opened. MeasureDense repeats the openings at density 1 for the sake of the memory alone. Both go
 * through OpenEveryWindow, which leaves timing to TimedLaunch.
 */
using Collectible;
using Dungeon;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>The figures of the menus: the first opening of every window, and the memory once all have been seen.</summary>
internal static class WindowBench
{
    private const int ItemId = 20;
    private const int ClearedLevel = 601;

    public static IEnumerable<Figure> Measure(string save)
    {
        using var launch = new TimedLaunch(save);
        var openings = OpenEveryWindow(launch);
        // The four screens are opened without a condition, so the dictionary is never empty here.
        var slowest = openings.MaxBy(opening => opening.Value);
        yield return new(
            "opening a window for the first time", slowest.Value, 50, "ms", $"slowest of {openings.Count}: {slowest.Key}");
        yield return new("loading the dungeon scene", Load(GameplayMode.gem_dungeon), 100, "ms");
        // Must follow the dungeon: it brings the campaign back, and the popups and idle frames
        // below belong to its main menu.
        yield return new("reloading the campaign scene", Load(GameplayMode.campaign), 100, "ms");

        launch.ClosePopups();
        // These frames are not reported; they keep the aftermath of the loads out of the idle
        // figure.
        launch.Play(300);

        // One frame in sixty holds the tick of the timers.
        yield return new("idle menu, allocation between ticks", launch.Play(600).Bytes(0.95), 0, "B");
        yield return Figure.ResidentMemory("memory after every window");

        // The loading is started but not awaited, so the result is the time of the call plus the
        // longest of the 30 frames after it, not the whole duration of the load.
        double Load(GameplayMode mode) => launch.Time(() => GameplayController.Instance.OpenGameplayMode(mode).Forget());
    }

    /// <summary>
    /// Drops the timings. The memory is read while the launch is still alive, since it is disposed
    /// only after the list has been built.
    /// </summary>
    public static IEnumerable<Figure> MeasureDense(string save)
    {
        using var launch = new TimedLaunch(save, density: 1);
        OpenEveryWindow(launch);
        return [Figure.ResidentMemory("the same at 1080 x 1920")];
    }

    private static Dictionary<string, double> OpenEveryWindow(TimedLaunch launch)
    {
        Dictionary<string, double> milliseconds = [];
        Open(ScreenType.screen_shop, () => UIService.OpenScreen(ScreenType.screen_shop));
        Open(ScreenType.screen_dungeon, () => UIService.OpenScreen(ScreenType.screen_dungeon));

        // The cards come with the tabs that lead on to the balls.
        Open(ScreenType.screen_cards, () => UIService.OpenActivity(
            ActivityType.activity_upgrade_functions, playAnim: false, activityContainer: UIConstant.ActivitiesBehindModal));
        Open(ScreenType.screen_balls, () => UIService.OpenScreen(ScreenType.screen_balls));
        // Hides the upgrade activity that was opened for the cards, before the main menu returns
        // as the ground for the modals.
        MessageExtension.Pub(null, MessageId.main_menu_hide_upgrade_functions);
        UIService.OpenScreen(ScreenType.screen_main_menu);

        var addresses = GameHost.Service<Catalogue>().Addresses;
        foreach (var modal in Enum.GetValues<ModalType>().Where(modal => addresses.Contains($"{modal}")))
        {
            // Built before the timed call, so that looking up cards and chests does not count as
            // opening the window.
            var args = ArgumentsOf(modal);
            Open(modal, () => UIService.OpenModal(modal, args: args));
        }

        return milliseconds;

        // Closes earlier modals before the clock starts, so that only the opening and the frames
        // after it are timed. Results are keyed by name; a second opening under the same name
        // would replace the first, slower or not.
        void Open(Enum window, Action open)
        {
            launch.Game.Await(UIService.CloseAllModal());
            milliseconds[$"{window}"] = launch.Time(open);
            launch.Screen.Show(launch.Game);
        }
    }

    /// <summary>
    /// Gives the arguments in the order in which they are passed to the modal, or none for modals
    /// not listed. The save must own a card, and choice and mimic chests of both cards and balls,
    /// because the first of each is taken by index and an empty list throws.
    /// </summary>
    private static object[] ArgumentsOf(ModalType modal) => modal switch
    {
        ModalType.modal_campaign_result => [true, new BigNumber(888_880)],
        ModalType.modal_gem_dungeon_result => [true],
        ModalType.modal_win_age or ModalType.modal_win_age_reward => [ClearedLevel],
        ModalType.modal_dungeon_select_level => [DungeonType.gem_dungeon],
        ModalType.modal_confirm => [new ModalConfirmMessage("Notice", "Spend 900 gems?", true, null, null, "Yes", "No")],
        ModalType.modal_show_rewards or ModalType.modal_card_blind_bag => [TenOf(ResourceType.card)],
        ModalType.modal_ball_blind_bag => [TenOf(ResourceType.ball)],
        ModalType.modal_card_detail => [PlayerService.CardService.GetOwnedSorted()[0].Id],
        ModalType.modal_preview_card or ModalType.modal_preview_ball => [ItemId],
        ModalType.modal_choice_chest_card => [PlayerService.CardService.GetChestsSorted(ChestKind.choice)[0]],
        ModalType.modal_choice_chest_ball => [PlayerService.BallService.GetChestsSorted(ChestKind.choice)[0]],
        ModalType.modal_mimic_card_chest => [PlayerService.CardService.GetChestsSorted(ChestKind.mimic)[0]],
        ModalType.modal_mimic_ball_chest => [PlayerService.BallService.GetChestsSorted(ChestKind.mimic)[0]],
        ModalType.modal_preview_choice_chest_card or ModalType.modal_preview_choice_chest_ball
            or ModalType.modal_preview_mimic_chest_card or ModalType.modal_preview_mimic_chest_ball => [(int)RarityType.rare],
        ModalType.modal_save_damaged => [new List<string> { Path.Combine(Path.GetTempPath(), "player_money.json.damaged-1") }],
        _ => [],
    };

    /// <summary>
    /// Ten different items with the even ids 2, 4, up to 20.
    /// </summary>
    private static List<ResourceItem> TenOf(ResourceType type) =>
        [.. Enumerable.Range(1, 10).Select(id => new ResourceItem(type, 2 * id, 1))];
}
