/*
 * Fills the window from the table row of the chosen tab and from the service's record of takes.
 * OnCreate wires the buttons and the purchase message, and Initialize then selects the first tab.
 * From there dataPack is the row that the redraws and the take button work from. A press on take
 * only calls the service; the redraw comes back through the starter_pack_purchase message.
 */
namespace StarterPack;

/// <summary>One starter pack at a time, chosen by its tab: its picture, its three days and the take button.</summary>
public sealed class ModalStarterPack : Modal
{
    public required Label nameTxt;
    public required Button purchaseBtn;
    public required Image imageBg;
    public required Image imageGlow;
    public required Button btnClose;
    public required IReadOnlyList<Sprite> glowSprites;
    public required List<StarterPackDailyReward> listDailyReward;
    public required List<StarterPackTabButton> tabButtons;

    private StarterPackConfigCsv dataPack = new();

    private static StarterPackService Service => PlayerService.StarterPackService;

    /// <summary>
    /// Turns the row's order, counted from 1, into a list index: order 2 uses sprite 1. The glow
    /// and the day cells' backgrounds share it, so both sprite lists need an entry for each order.
    /// </summary>
    private int SpriteIndex => dataPack.order - 1;

    protected override void OnCreate()
    {
        purchaseBtn.Clicked += OnClickPurchase;
        btnClose.Clicked += OnClickClose;
        foreach (var tab in tabButtons)
            tab.InitData(OnClickTabStarter);
        this.Sub(MessageId.starter_pack_purchase, OnPurchaseSuccess);
    }

    protected override void Initialize(object?[] args)
    {
        ClickToFirstPacks();
        this.LogOpening();
    }

    /// <summary>
    /// Needs at least one tab in the list, or the index throws.
    /// </summary>
    private void ClickToFirstPacks() => OnClickTabStarter(tabButtons[0]);

    private void OnClickTabStarter(StarterPackTabButton tab)
    {
        // Turning all tabs off first means the previously chosen one need not be remembered.
        HideAllButtons();
        tab.SetActive(true);
        InitData(tab.productId);
    }

    private void HideAllButtons() => tabButtons.ForEach(tab => tab.SetActive(false));

    private void InitData(string productId)
    {
        // Loaded first, because SpriteIndex, SetBtnPurchase and SetReward read it.
        dataPack = Service.GetStarterPackConfigData(productId);
        imageBg.Sprite = LoadIconService.LoadBgStarterPack(productId);
        nameTxt.Text = LocalizeService.GetLocalizedString(productId);
        imageGlow.Sprite = glowSprites[SpriteIndex];
        SetBtnPurchase();
        SetReward();
    }

    /// <summary>
    /// The button goes once the takes reach the row's limit; with a limit of 1, after the first
    /// take.
    /// </summary>
    private void SetBtnPurchase() => purchaseBtn.SetActive(Service.GetNumberBoughPack(dataPack.gameProductId) < dataPack.limit);

    private void SetReward()
    {
        foreach (var cell in listDailyReward)
            cell.InitData(dataPack.GetDailyReward(cell.day), dataPack.gameProductId, SpriteIndex);
    }

    private void OnClickPurchase() => Service.OnPurchaseStarterPack(dataPack.gameProductId);

    /// <summary>
    /// A take changes only the button and the days' states, so name, picture and glow are left
    /// alone.
    /// </summary>
    private void OnPurchaseSuccess()
    {
        SetBtnPurchase();
        SetReward();
    }

    private void OnClickClose() => UIService.CloseModal(Transform);
}
