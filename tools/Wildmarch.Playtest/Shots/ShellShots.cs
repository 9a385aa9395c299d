/*
 * Shows the shared windows, and what the player sees when a save goes wrong. Showing wraps a call
 * that opens a window and then runs one second. The shots of failed saves set up the trouble first
 * and then add gems, which asks for a save. OnFullDisk and OnRefusedFile share one TroubledDisk
 * between the shot's body and its Launch, so the launched game writes to the very disk that the
 * body upsets.
 */
namespace Wildmarch.Playtest;

/// <summary>The loading screen and the windows that all modules share.</summary>
internal sealed class ShellShots : IShotSet
{
    /// <summary>
    /// The first entry, 1250 gems, is also shown alone by two shots, so the order matters.
    /// </summary>
    private static readonly List<ResourceItem> s_rewards =
    [
        new(ResourceType.money, (int)MoneyType.gem, 1250),
        new(ResourceType.money, (int)MoneyType.key_card, 3),
        new(ResourceType.card, 30, 2),
        new(ResourceType.ball, 11, 1),
        new(ResourceType.mimic_chest_ball, (int)RarityType.legendary, 1),
        new(ResourceType.remove_banner_force_ads, 0, 1),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.AtLaunch("shell-loading", game => game.Run(0.4f)),
        Showing("shell-settings", () => UIService.OpenModal(ModalType.modal_setting)),
        Showing("shell-pause", () => UIService.OpenModal(ModalType.modal_pause)),
        Showing("shell-connection-lost", () => UIService.OpenModal(ModalType.modal_check_internet_connection)),
        Showing("shell-confirm", () => UIService.OpenModalPopupConfirm("Spend 900 gems on ten cards?", null)),
        Showing("shell-rewards", () => UIService.ShowRewards(s_rewards)),
        Showing("shell-reward-toast", () => UIService.ShowReward(s_rewards[0])),
        Showing("shell-toast", () => UIService.ShowLogicCode(LogicCode.NOT_ENOUGH_RESOURCES, nameof(MoneyType.gem))),
        OnFullDisk("shell-save-failed"),
        OnFullDisk("shell-save-failed-reward", game => UIService.ShowReward(s_rewards[0])),
        new("shell-save-in-the-way", game =>
        {
            // A directory takes the name of the temporary file, so no file can be written there.
            // It stays in place, so the retry meets the same obstacle.
            Directory.CreateDirectory(Path.Combine(game.DataDirectory, "saves", "player_money.json.tmp"));
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
            game.Run(1);
            game.Tap(game.WaitFor<ModalSaveFailed>().retryBtn);
            game.Run(0.4f);
        }),
        OnRefusedFile("shell-save-file-refused"),
        new("shell-save-damaged", game =>
        {
            var money = Path.Combine(game.DataDirectory, "saves", "player_money.json");
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
            // The step separates the two changes, so that they do not fall into the same frame.
            game.Step();
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
            game.Relaunch(() =>
            {
                // The text breaks off inside an object, so it does not parse as JSON. The backup
                // is overwritten too, which leaves no good copy to fall back on.
                File.WriteAllText(money, "{ \"Version\": 1, \"Entries\": { \"player_money\": ");
                File.WriteAllText(money + ".bak", "");
            });
            game.Run(1);
        }),
    ];

    /// <summary>A save asked for while the disk is full, and what comes with it.</summary>
    private static Shot OnFullDisk(string name, Action<GameDriver>? alongside = null)
    {
        var disk = new TroubledDisk();
        return new Shot(name, game =>
        {
            // Set in the body and not in Launch, so the game starts with a working disk.
            disk.Failure = new IOException("No space left on device", 28);
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
            alongside?.Invoke(game);
            game.Run(1);
        })
        { Launch = () => new GameDriver(disk: disk) };
    }

    /// <summary>A save asked for while the system will not let the game change the money's file.</summary>
    private static Shot OnRefusedFile(string name)
    {
        var disk = new TroubledDisk();
        return new Shot(name, game =>
        {
            // Only this path is refused, and it can be named only now, because the data directory
            // comes from the launched game.
            disk.Refused.Add(Path.Combine(game.DataDirectory, "saves", "player_money.json"));
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
            game.Run(1);
        })
        { Launch = () => new GameDriver(disk: disk) };
    }

    /// <summary>
    /// The delegate runs when the shot is played, not when the list is built, so it acts on the
    /// game of that shot.
    /// </summary>
    private static Shot Showing(string name, Action open) => new(name, game =>
    {
        open();
        game.Run(1);
    });
}
