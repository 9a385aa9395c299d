/*
 * Shows the live packs in three sections: special packs, packs of type none, and gem packs.
 * OnEnable loads all three, marks the first tab and scrolls to the special section. A taken pack
 * or a new day reloads only the first two, since gem cells subscribe to both messages themselves.
 * The section buttons only scroll, while the tabs are marked by their own clicks or by
 * shop_tab_change.
 */
namespace Shop;

/// <summary>The live packs in three sections, with tabs that follow the scroll position.</summary>
public sealed class ScreenShop : Screen
{
    public required UiRect rectParentSpecialPack;
    public required Template<ShopPackElement> specialPackSample;
    public required UiRect rectParentShopPack;
    public required Template<ShopPackElement> packSample;
    public required UiRect rectParentShopGem;
    public required Template<ShopGemElement> packGemSample;
    public required ScrollView ageScroll;
    public required UiRect rectSpecialPack;
    public required UiRect rectPack;
    public required UiRect rectGemPack;
    public required Button specialPack;
    public required Button pack;
    public required Button gemPack;

    /// <summary>The section tabs, in the order of the scroll detector's items.</summary>
    public required List<TabShopButton> dayQuestBtn;

    private readonly CellList<ShopPackElement> _specialPacks = new();
    private readonly CellList<ShopPackElement> _packs = new();
    private readonly CellList<ShopGemElement> _gemPacks = new();

    private static ShopService Service => PlayerService.ShopService;

    protected override void OnCreate()
    {
        this.Sub(MessageId.shop_pack_purchase_success, LoadBannerPacks);
        this.Sub(MessageId.new_day, LoadBannerPacks);
        // The index picks from dayQuestBtn, so that list must keep the order of the items that the
        // message counts.
        this.Sub(MessageId.shop_tab_change, (int index) => OnShopTabChange(index));
        specialPack.Clicked += OnClickScrollToSpecial;
        pack.Clicked += OnClickScrollToPack;
        gemPack.Clicked += OnClickScrollToGem;
        foreach (var tab in dayQuestBtn)
            tab.InitData(OnClickTabShop);
    }

    protected override void OnEnable()
    {
        LoadData();
        // Marking a tab does not scroll, so both calls are needed to bring the tab and the
        // position back to the start.
        OnClickTabShop(dayQuestBtn[0]);
        OnClickScrollToSpecial();
    }

    /// <summary>
    /// Types none and gems have sections of their own, and the ad-removal sale has its own popup.
    /// The two plain ad-removal packs drop out once advertisements are removed; a type not named
    /// here, such as pass_age, counts as special.
    /// </summary>
    private static bool IsSpecial(PlayerShop offer) => offer.PackData.packType switch
    {
        PackType.none or PackType.gems or PackType.remove_ad_sale => false,
        PackType.remove_ad or PackType.remove_ad_1 => !PlayerService.AdsService.RemoveAdsActive,
        _ => true,
    };

    private static void Fill(ShopPackBase cell, PlayerShop offer) => cell.InitData(offer, ShopPlacement.shop_bundle);

    private void OnClickScrollToSpecial() => ageScroll.ScrollToCenter(rectSpecialPack);

    private void OnClickScrollToPack() => ageScroll.ScrollToCenter(rectPack);

    private void OnClickScrollToGem() => ageScroll.ScrollToCenter(rectGemPack);

    private void OnShopTabChange(int index) => OnClickTabShop(dayQuestBtn[index]);

    private void OnClickTabShop(TabShopButton btn)
    {
        // Clears every tab before one is marked, which also makes a repeated call for the same tab
        // harmless.
        HideAllButtons();
        btn.SetActive(true);
    }

    private void HideAllButtons() => dayQuestBtn.ForEach(tab => tab.SetActive(false));

    private void LoadData()
    {
        LoadBannerPacks();
        LoadGemPacks();
    }

    /// <summary>
    /// Leaves out the gem section, whose cells react to the same messages on their own.
    /// </summary>
    private void LoadBannerPacks()
    {
        // A covered screen loads everything when it returns.
        if (!Object.IsActive)
            return;
        LoadSpecialPacks();
        LoadPacks();
    }

    /// <summary>
    /// The service has already sorted the packs by orderId, and the filter keeps that order.
    /// </summary>
    private void LoadSpecialPacks() =>
        _specialPacks.Show(specialPackSample, rectParentSpecialPack, Service.GetAllActivePacks().Where(IsSpecial), Fill);

    private void LoadPacks() => _packs.Show(packSample, rectParentShopPack, Service.GetActivePacks(PackType.none), Fill);

    private void LoadGemPacks() => _gemPacks.Show(packGemSample, rectParentShopGem, Service.GetActivePacks(PackType.gems), Fill);
}
