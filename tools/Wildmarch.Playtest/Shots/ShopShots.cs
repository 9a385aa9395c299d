/*
 * Stages the shop, its offers and the advertisements from a few shared starting points. Stock
 * unlocks the packs and goes to the menu, and Popup opens one offer from there; OpenStockedShop
 * unlocks them and goes to the shop, where Scroll and Glide move to a section. Advertisement works
 * apart from these and shows ads one after another until it reaches the wanted one.
 */
using Shop;

namespace Wildmarch.Playtest;

/// <summary>The shop, its popups and the advertisements.</summary>
internal sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("shop-new-player", game => game.OpenShop(timeline: 1, age: 3)),
        new("shop-specials", game => OpenStockedShop(game)),
        new("shop-specials-2", game => Scroll(game, 1450)),
        new("shop-specials-3", game => Scroll(game, 2770)),
        new("shop-packs", game => Glide(game, OpenStockedShop(game).pack)),
        new("shop-gems", game => Glide(game, OpenStockedShop(game).gemPack)),
        new("shop-gems-used", game =>
        {
            var shop = game.OpenShop(timeline: 1, age: 3);
            PlayerService.ShopService.OnGetGemFree("shop_gem_3");
            for (var i = 0; i < 5; i++)
                PlayerService.ShopService.OnPurchasePackFree("shop_gem_3");
            PlayerService.ShopService.OnPurchaseShopPack("shop_gem_2");
            // Closes any windows the purchases have opened, so that the tap on the tab is not
            // caught by one of them.
            game.Await(UIService.CloseAllModal());
            Glide(game, shop.gemPack);
        }),
        new("shop-menu-offers", Stock),
        Popup("special", ModalType.modal_special_offer),
        new("shop-offer-special-one", game =>
        {
            // First takes the earliest matching row in the table's order and throws if there is
            // none. The filter on the next call then unlocks that row alone, where Stock would
            // unlock all.
            var first = LoadResourceService.LoadCsv<ShopConfigData>().GetPacksHaveUnlocker().First(row => row.packType == PackType.pass_age);
            game.UnlockAllPacks(row => row == first);
            game.ReachAge(timeline: 6, age: 2, level: 7);
            UIService.OpenModal(ModalType.modal_special_offer);
            game.Run(1.2f);
        }),
        Popup("no-ads", ModalType.modal_remove_ads_sale),
        Popup("first-pack", ModalType.modal_first_purchase),
        Popup("gems", ModalType.modal_suggest_gem),
        Popup("keys", ModalType.modal_suggest_key),
        Popup("cards", ModalType.modal_card_first_sale),
        Popup("balls", ModalType.modal_ball_first_sale),
        Advertisement("fighters", skipped: 0, seconds: 2),
        Advertisement("boss", skipped: 1, seconds: 5.2f),
        Advertisement("balls", skipped: 2, seconds: 1),
        Advertisement("dungeon", skipped: 3, seconds: 4),
        Shot.AtLaunch("shop-ad-consent", game =>
        {
            // The flag has to be set before the start-up plays, which is why this shot begins at
            // launch.
            game.AdNetwork.RequiresConsent = true;
            game.PlayStartUp();
        }),
    ];

    private static void Stock(GameDriver game)
    {
        game.UnlockAllPacks();
        game.ReachAge(timeline: 6, age: 2, level: 7);
    }

    private static ScreenShop OpenStockedShop(GameDriver game)
    {
        game.UnlockAllPacks();
        return game.OpenShop(timeline: 6, age: 2);
    }

    private static void Scroll(GameDriver game, float offset)
    {
        // Jumps straight to the offset, so a single step is enough. The offsets are fixed numbers
        // and must be changed if the sections above grow or shrink.
        OpenStockedShop(game).ageScroll.Offset = offset;
        game.Step();
    }

    private static void Glide(GameDriver game, Button tab)
    {
        game.Tap(tab);
        // The tab scrolls over time, and this second lets the movement come to rest.
        game.Run(1);
    }

    private static Shot Popup(string name, ModalType modal) => new($"shop-offer-{name}", game =>
    {
        Stock(game);
        UIService.OpenModal(modal);
        game.Run(1.2f);
    });

    private static Shot Advertisement(string name, int skipped, float seconds) => new($"shop-ad-{name}", game =>
    {
        // Shows and skips the earlier ads, so the one seen is number skipped + 1: boss skips one
        // and shows the second. The shot's name fits only while the ads keep their order.
        for (var i = 0; i < skipped; i++)
        {
            PlayerService.AdsService.AdsController.ShowAd(null);
            game.SkipAd();
        }

        PlayerService.AdsService.AdsController.ShowAd(null);
        game.Run(seconds);
    });
}
