/*
 * Binds one special offer to its tab: InitData keeps the entry, registers the click handler,
 * starts the countdown and writes the name.
 */
namespace Shop;

/// <summary>The tab of a special offer; it hides itself when the offer runs out.</summary>
public sealed class TabSpecialOfferButton : SelectableTab<TabSpecialOfferButton>
{
    public required TimeRemainUI remainTimeUI;
    public required Label nameText;

    public PlayerShop? PlayerShop { get; private set; }

    public void InitData(PlayerShop playerShop, Action<TabSpecialOfferButton> onClickFunction)
    {
        PlayerShop = playerShop;
        // Picks the base tab's one-argument overload, not this method.
        InitData(onClickFunction);
        var (_, remain) = PlayerService.ShopService.GetPackRemainTime(playerShop.GameProductId);
        remainTimeUI.InitData(remain, () => Object.SetActive(false));
        nameText.Text = LocalizeService.GetLocalizedString(playerShop.PackData.packName);
    }

    /// <summary>
    /// Reads the countdown's own value, so InitData must have started it first.
    /// </summary>
    public TimeSpan GetRemainTime() => remainTimeUI.RemainTime;
}
