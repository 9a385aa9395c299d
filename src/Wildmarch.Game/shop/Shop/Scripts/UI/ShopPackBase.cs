/*
 * Draws one pack cell from a player's purchase entry and hands a press of its button to the shop
 * service. InitData stores the entry and its placement, then runs ReloadData for the texts,
 * countdown and button, and last the subclass's LoadRewards. The drawing steps read the stored
 * entry, so InitData has to run before ReloadData can show a real pack. A timed pack that has run
 * out hides the whole cell.
 */
namespace Shop;

/// <summary>A cell that offers one pack: its name, what is left of its limit, its countdown and its take button.</summary>
public abstract class ShopPackBase : UiBehaviour
{
    public Label? packName;
    public required Label limitTxt;
    public required SceneObject limitGo;
    public required TimeRemainUI remainTimeUI;
    public required Label priceTxt;
    public required Button purchaseBtn;

    public ShopPlacement shopPlacement { get; private set; }

    /// <summary>The entry of the service's record; an empty one until <see cref="InitData"/>.</summary>
    public PlayerShop playerShop { get; private set; } = new();

    protected static ShopService Service => PlayerService.ShopService;

    public void InitData(PlayerShop player, ShopPlacement placement)
    {
        (playerShop, shopPlacement) = (player, placement);
        ReloadData();
        // Kept out of ReloadData, so a later reload refreshes texts and button without building
        // the rewards again.
        LoadRewards();
    }

    public void ReloadData()
    {
        LoadPackName();
        LoadLimit();
        LoadRemainTime();
        LoadPrice();
        LoadPurchaseButton();
    }

    /// <summary>What a take button says.</summary>
    internal static string CaptionOf(bool canTake) =>
        LocalizeService.GetLocalizedString(canTake ? ShopConstant.TAKE_TEXT : LocalizeConstant.MAX);

    protected override void OnCreate() => purchaseBtn.Clicked += OnClickPurchase;

    /// <summary>
    /// A timed pack that is still live counts down to OnPackEndTime; one that is already over goes
    /// there at once, so the cell hides during the draw.
    /// </summary>
    protected virtual void LoadRemainTime()
    {
        var (live, remain) = Service.GetPackRemainTime(playerShop.GameProductId);
        var isTimed = playerShop.PackData.duration != ShopConstant.NOT_HAVE_DURATION;
        remainTimeUI.SetActive(isTimed);
        if (isTimed && live)
            remainTimeUI.InitData(remain, OnPackEndTime, showDay: true);
        else if (isTimed)
            OnPackEndTime();
    }

    protected virtual void LoadPurchaseButton() => purchaseBtn.Interactable = playerShop.IsCanPurchaseByLimit();

    protected abstract void LoadRewards();

    private void LoadPackName() => packName?.Text = LocalizeService.GetLocalizedString(playerShop.PackData.packName);

    /// <summary>
    /// Shows what is left over the limit: a limit of 3 with 1 bought reads "2/3".
    /// </summary>
    private void LoadLimit()
    {
        var limit = playerShop.PackData.limit;
        limitGo.SetActive(limit != ShopConstant.UNLIMITED);
        limitTxt.Text = $"{limit - playerShop.NumberBought}/{limit}";
    }

    /// <summary>
    /// Follows the same test as the button's Interactable, so the MAX caption and a disabled button
    /// appear together.
    /// </summary>
    private void LoadPrice() => priceTxt.Text = CaptionOf(playerShop.IsCanPurchaseByLimit());

    private void OnPackEndTime() => SetActive(false);

    private void OnClickPurchase() => Service.OnPurchaseShopPack(playerShop.GameProductId);
}
