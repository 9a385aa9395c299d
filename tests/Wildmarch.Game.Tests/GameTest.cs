using Campaign;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>A test that plays the whole game through the driver, from a new player's first launch.</summary>
public abstract class GameTest(GameDriver? game = null) : IDisposable
{
    protected static int Gems => Balance(MoneyType.gem);
    protected static int Keys => Balance(MoneyType.gem_dungeon_key);

    protected GameDriver Game { get; } = game ?? new();

    protected ScreenMainMenu Menu => Game.WaitFor<ScreenMainMenu>();

    /// <summary>The keys of the open modals, from the bottom up.</summary>
    protected IEnumerable<string> Modals => Game.Windows.OfType<Modal>().Select(modal => modal.ResourceKey);

    void IDisposable.Dispose() => Game.Dispose();

    protected static BigNumber Held(MoneyType money) => PlayerService.MoneyService.GetMoney(money);

    protected static int Balance(MoneyType money) => (int)Held(money).GetValueInDouble();

    protected static void SetBalance(MoneyType money, int amount) =>
        PlayerService.MoneyService.SetMoney(money, new BigNumber(amount));

    protected static string Text(string key, params object[] args) => LocalizeService.GetLocalizedString(key, args);

    /// <summary>A list that fills with those of the messages that are published from now on.</summary>
    protected List<MessageId> Listen(params MessageId[] messages)
    {
        List<MessageId> heard = [];
        foreach (var message in messages)
            this.Sub(message, () => heard.Add(message));
        return heard;
    }

    protected T Open<T>(Behaviour button) where T : Window
    {
        Game.Tap(button);
        return Game.WaitFor<T>();
    }

    protected T Open<T>(ModalType modal, params object[] args) where T : Modal
    {
        UIService.OpenModal(modal, args: args);
        return Game.WaitFor<T>();
    }

    protected void CloseRewards() => Game.Tap(Game.WaitFor<ModalShowRewards>().closeBtn);

    protected void TapBackdrop()
    {
        Game.Settle();
        Game.Tap(new Vector2(8, 8));
        Game.Settle();
    }
}
