/*
 * Draws one VIP pack and holds its takes to the daily limit. Init stores the row and draws it, a
 * press goes to the service while takes are left, and the vip_pack_purchase message brings the
 * cell back to redraw button and count.
 */
namespace VipPack;

/// <summary>One VIP pack, with the takes that are left today.</summary>
public sealed class VipPackElement : UiBehaviour
{
    public required Label nameText;
    public required Button purchaseBtn;
    public required Label limitTxt;
    public required ModuleShowItemRewards moduleShowRewards;

    private VipPackConfigCsv _vipPackDataCsv = new();

    /// <summary>
    /// Worked out at each use, so it follows the daily reset: a limit of 3 with 2 taken leaves 1,
    /// and 3 again once the counts are emptied.
    /// </summary>
    private int TakesLeft =>
        _vipPackDataCsv.limit - PlayerService.VipPackService.GetNumberBoughPack(_vipPackDataCsv.gameProductId);

    public void Init(VipPackConfigCsv data)
    {
        _vipPackDataCsv = data;
        moduleShowRewards.InitData(data.GetRewards());
        SetBtnPurchase();
        LoadLimit();
    }

    protected override void OnCreate()
    {
        purchaseBtn.Clicked += OnClickPurchase;
        this.Sub(MessageId.vip_pack_purchase, (string productId) => OnPurchaseSuccess(productId));
    }

    private void SetBtnPurchase()
    {
        purchaseBtn.Interactable = TakesLeft > 0;
        nameText.Text = LocalizeService.GetLocalizedString(_vipPackDataCsv.packName);
    }

    private void LoadLimit() => limitTxt.Text = $"{TakesLeft}/{_vipPackDataCsv.limit}";

    private void OnClickPurchase()
    {
        // Asked again at the press, because the service grants without looking at the limit.
        if (TakesLeft > 0)
            PlayerService.VipPackService.OnPurchaseVipPack(_vipPackDataCsv.gameProductId);
        else
            UIService.ShowLogicCode(LogicCode.VIP_PACK_REACH_LIMIT);
    }

    private void OnPurchaseSuccess(string productId)
    {
        // The message carries the id of the pack taken, so cells of other packs ignore it.
        if (productId != _vipPackDataCsv.gameProductId)
            return;
        SetBtnPurchase();
        LoadLimit();
    }
}
