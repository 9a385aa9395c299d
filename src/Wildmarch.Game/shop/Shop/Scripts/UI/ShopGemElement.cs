/*
 * Draws one gem pack and decides which button it offers. A pack paid by advertisements shows the
 * free claim while it is unused, then the advertisement while its limit lasts, then possibly a
 * countdown; other packs show the purchase button. Clicks go to the shop service, and the cell
 * redraws on the shop's messages, or directly after a successful free claim.
 */
using Ads;

namespace Shop;

/// <summary>
/// A gem pack's cell. A pack paid by advertisements offers in turn the free claim, the advertisement, and the wait for its reset.
/// </summary>
public sealed class ShopGemElement : ShopPackBase
{
    public required Image iconReward;
    public required Label rewardValueTxt;
    public required ButtonAd adBtn;
    public required Button freeBtn;

    /// <summary>
    /// True for every free type, whereas the choice of buttons below tests for ads alone.
    /// </summary>
    private bool CanBeFree => playerShop.PackData.packFreeType != PackFreeType.none;

    protected override void OnCreate()
    {
        base.OnCreate();
        adBtn.SetOnClickWatchAd(OnClickWatchAds, AdPlacementType.shop_gem_ads);
        freeBtn.Clicked += OnClickGetFreeGem;
        this.Sub(MessageId.shop_pack_free_or_ad_purchase_success, (string id) => OnPackFreeOrAdPurchased(id));
        this.Sub(MessageId.shop_gem_free_refresh, OnRefreshShopGemFree);

        // No window reloads its gem cells after a take, and a stale button would let the limit be passed.
        this.Sub(MessageId.shop_pack_purchase_success, ReloadData);
        this.Sub(MessageId.new_day, ReloadData);
    }

    protected override void LoadRemainTime()
    {
        // Zero means that the pack can still be taken. With the limit reached and 3 hours to the
        // reset, the countdown shows only if the free claim is used up too; otherwise the free
        // button is the one to offer.
        var untilReset = playerShop.IsCanPurchaseByLimit() ? TimeSpan.Zero : playerShop.GetRemainTimeToReset();
        var waits = untilReset > TimeSpan.Zero && !Service.CanGetFreeGem();
        remainTimeUI.SetActive(waits);
        if (waits)
            remainTimeUI.InitData(untilReset);
    }

    protected override void LoadPurchaseButton()
    {
        var isByAds = playerShop.PackData.packFreeType == PackFreeType.ads;
        purchaseBtn.SetActive(!isByAds);
        freeBtn.SetActive(isByAds && Service.CanGetFreeGem());
        // The free claim goes first, so the free and advertisement buttons never show together;
        // past the limit neither does, unless the free claim is back.
        adBtn.SetActive(isByAds && !Service.CanGetFreeGem() && playerShop.IsCanPurchaseByLimit());
        base.LoadPurchaseButton();
    }

    protected override void LoadRewards()
    {
        // Shows only the first reward's amount, so a gem row needs at least one reward.
        rewardValueTxt.Text = $"{playerShop.PackData.rewards[0].resourceValue}";
        iconReward.Sprite = LoadIconService.LoadShopGemElementIcon(playerShop.PackData.packName);
        iconReward.SetNativeSize();
    }

    private void OnClickGetFreeGem()
    {
        if (UIService.Succeeded(Service.OnGetGemFree(playerShop.GameProductId)))
            ReloadData();
    }

    private void OnClickWatchAds(bool success)
    {
        // An advertisement that was not completed grants nothing and uses up none of the limit.
        if (success && CanBeFree)
            Service.OnPurchasePackFree(playerShop.GameProductId);
    }

    private void OnPackFreeOrAdPurchased(string id)
    {
        // Every gem cell receives this message, but only the one whose pack was taken has changed.
        if (id == playerShop.GameProductId)
            ReloadData();
    }

    private void OnRefreshShopGemFree()
    {
        // All gem packs share the free claim, so no id is compared here.
        if (CanBeFree)
            ReloadData();
    }
}
