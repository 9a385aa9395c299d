namespace Shop;

/// <summary>A popup that offers packs outside the shop screen, and closes itself when it has none to offer.</summary>
public abstract class OfferModal : Modal
{
    public required Button closeBtn;

    protected static ShopService Service => PlayerService.ShopService;

    protected override void OnCreate() => closeBtn.Clicked += OnClickClose;

    protected virtual void OnClickClose() => Close();

    protected void Close() => UIService.CloseModal(Transform, playAnim: false);

    /// <summary>The first pack of the type that can be shown; without one the popup closes.</summary>
    protected PlayerShop? FirstPackOrClose(PackType packType)
    {
        if (Service.GetActivePacks(packType) is [var first, ..])
            return first;
        Close();
        return null;
    }
}
