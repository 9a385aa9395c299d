using Ads;
using Shop;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>The running game, and what the tests of the shop and of advertising ask of it.</summary>
public abstract class ShopTest : GameTest
{
    protected static ShopService Packs => PlayerService.ShopService;
    protected static AdsService Ads => PlayerService.AdsService;
    protected static ShopConfigData Table => LoadResourceService.LoadCsv<ShopConfigData>();

    /// <summary>The frontmost cell that shows a pack, or null.</summary>
    protected static ShopPackBase? FindCell(string id) =>
        Scene.FindAll<ShopPackBase>().FindLast(cell => cell.playerShop.GameProductId == id);

    protected static ShopPackBase Cell(string id) => FindCell(id) ?? throw new PlaytestException($"No cell shows {id}.");

    protected void Take(string id)
    {
        Game.Tap(Cell(id).purchaseBtn);
        CloseRewards();
    }

    /// <summary>Relaunches the game, and closes the popups that greet the player.</summary>
    protected void Relaunch(Action? whileClosed = null)
    {
        Game.Relaunch(whileClosed);
        Game.ReopenMainMenu();
    }
}
