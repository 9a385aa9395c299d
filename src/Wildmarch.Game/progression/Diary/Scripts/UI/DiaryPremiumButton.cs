/*
 * Passes a tap to the diary service and hides the button once PurchasePremium is true, checked on
 * creation and again on the purchase message.
 */
namespace Diary;

/// <summary>Offers the premium track until it is taken.</summary>
public sealed class DiaryPremiumButton : UiBehaviour
{
    public required Button purchaseBtn;

    protected override void OnCreate()
    {
        purchaseBtn.Clicked += OnClickPurchase;
        this.Sub(MessageId.diary_purchase_premium, LoadData);
        LoadData();
    }

    private static void OnClickPurchase() => PlayerService.DiaryService.OnPurchasePremium();

    private void LoadData() => purchaseBtn.SetActive(!PlayerService.DiaryService.PurchasePremium);
}
