using Ads;
using Shop;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>The running game, and what the tests of the shop and of advertising ask of it.</summary>
public abstract class ShopTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static ShopService Packs => PlayerService.ShopService;
    protected static AdsService Ads => PlayerService.AdsService;
    protected static ShopConfigData Table => LoadResourceService.LoadCsv<ShopConfigData>();
    protected static int Gems => Balance(MoneyType.gem);

    public void Dispose() => Game.Dispose();

    protected static int Balance(MoneyType money) => (int)PlayerService.MoneyService.GetMoney(money).GetValueInDouble();

    /// <summary>The frontmost cell that shows a pack, or null.</summary>
    protected static ShopPackBase? FindCell(string id) =>
        Scene.FindAll<ShopPackBase>().FindLast(cell => cell.playerShop.GameProductId == id);

    protected static ShopPackBase Cell(string id) => FindCell(id) ?? throw new PlaytestException($"No cell shows {id}.");

    protected void CloseRewards() => Game.Tap(Game.WaitFor<ModalShowRewards>().closeBtn);

    protected void Take(string id)
    {
        Game.Tap(Cell(id).purchaseBtn);
        CloseRewards();
    }

    protected T Open<T>(ModalType modal, params object[] args) where T : Modal
    {
        UIService.OpenModal(modal, args: args);
        return Game.WaitFor<T>();
    }

    /// <summary>Relaunches the game, and closes the popups that greet the player.</summary>
    protected void Relaunch(Action? whileClosed = null)
    {
        Game.Relaunch(whileClosed);
        Game.ReopenMainMenu();
    }
}
