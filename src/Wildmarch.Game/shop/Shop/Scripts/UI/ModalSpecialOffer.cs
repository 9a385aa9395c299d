/*
 * Gives each showable special offer a tab and shows the chosen offer in one shared cell.
 * LoadSpecialPacks fills a pool for each of the four pack types under a single parent, then
 * selects a tab or closes the popup if there is none. A selection publishes
 * modal_special_tab_change, and the popup's own subscription to it loads the cell. Taking any shop
 * pack repeats the whole load, so the selected tab may change.
 */
namespace Shop;

/// <summary>The special offers, one tab each; it opens on the one with the most time left.</summary>
public sealed class ModalSpecialOffer : OfferModal
{
    public required ShopPackElement specialPackElement;
    public required Template<TabSpecialOfferButton> tabSpecialOfferSample;
    public required Template<TabSpecialOfferButton> tabSpecialTimelineOfferSample;
    public required Template<TabSpecialOfferButton> tabCardSaleSample;
    public required Template<TabSpecialOfferButton> tabBallSaleSample;
    public required UiRect rectParentSpecialTab;
    public required ScrollView scroll;

    /// <summary>
    /// Each pack type has its own tab template and therefore its own pool, though all the tabs
    /// share one parent.
    /// </summary>
    private readonly CellList<TabSpecialOfferButton> _specialPackButtons = new();
    private readonly CellList<TabSpecialOfferButton> _specialPackTimelineButtons = new();
    private readonly CellList<TabSpecialOfferButton> _specialCardButtons = new();
    private readonly CellList<TabSpecialOfferButton> _specialBallButtons = new();

    /// <summary>The tabs in use, in the order in which they were made.</summary>
    public List<TabSpecialOfferButton> tabSpecialOfferButtons =>
        [.. rectParentSpecialTab.Object.GetAllInChildren<TabSpecialOfferButton>()];

    protected override void OnCreate()
    {
        base.OnCreate();
        // A sold-out offer with no reset is no longer listed by the service, so this reload drops
        // its tab.
        this.Sub(MessageId.shop_pack_purchase_success, LoadSpecialPacks);
        // The only route to LoadPack; a tab click does not call it directly.
        this.Sub(MessageId.modal_special_tab_change, (PlayerShop offer) => LoadPack(offer));
    }

    protected override void Initialize(object?[] args)
    {
        Service.SpecialOfferShowInSeason = true;
        LoadSpecialPacks();
    }

    private void LoadSpecialPacks()
    {
        ShowTabs(PackType.pass_age, _specialPackButtons, tabSpecialOfferSample);
        ShowTabs(PackType.pass_timeline, _specialPackTimelineButtons, tabSpecialTimelineOfferSample);
        ShowTabs(PackType.card_first_sale, _specialCardButtons, tabCardSaleSample);
        ShowTabs(PackType.ball_first_sale, _specialBallButtons, tabBallSaleSample);
        ClickToNewestPacks();
    }

    private void ClickToNewestPacks()
    {
        // Chooses by time left, not by activation: of offers with 2 and 5 hours left, the second
        // opens. Without tabs MaxBy gives null, and the popup closes.
        if (tabSpecialOfferButtons.MaxBy(tab => tab.GetRemainTime()) is { } newest)
            OnClickTabSpecial(newest);
        else
            Close();
    }

    private void ShowTabs(PackType packType, CellList<TabSpecialOfferButton> pool, Template<TabSpecialOfferButton> sample) =>
        pool.Show(
            sample, rectParentSpecialTab, Service.GetActivePacks(packType),
            (tab, offer) => tab.InitData(offer, OnClickTabSpecial));

    private void LoadPack(PlayerShop playerShop)
    {
        // The cell has hidden itself if the offer before this one ran out.
        specialPackElement.SetActive(true);
        specialPackElement.InitData(playerShop, ShopPlacement.popup_offer);
    }

    private void OnClickTabSpecial(TabSpecialOfferButton btn)
    {
        // Switches every tab off first, so that only the chosen one ends up on.
        HideAllButtons();
        btn.SetActive(true);
        this.Pub(MessageId.modal_special_tab_change, btn.PlayerShop);
        scroll.ScrollToCenter(btn.Rect, Axis.Horizontal);
    }

    private void HideAllButtons() => tabSpecialOfferButtons.ForEach(tab => tab.SetActive(false));
}
