/*
 * Shows the day's and the unclaimed bonus gems, lets the player claim them and holds the auto
 * booster's shop offer. Opening loads both the gem figures and the offer; a booster change reloads
 * only the figures, and a shop purchase reloads both. The booster rows refresh themselves through
 * their own subscriptions.
 */
using Shop;
using Tutorial;

namespace Booster;

/// <summary>The boosters, the gems that they have banked, and the auto booster while the shop offers it.</summary>
public sealed class ModalBooster : Modal
{
    private const float HAND_DELAY = 1.1f;

    public required Label gemBonusDailyTxt;
    public required Label gemBonusTotalHoldingTxt;
    public required Button claimBtn;
    public required Button closeBtn;
    public required ShopPackBase autoBoosterElement;
    public required List<BoosterElement> listBoosterElement;
    public required TutorialHand tutorialHand;

    private static BoosterService Service => PlayerService.BoosterService;

    public async GameTask ShowTutorialHandAtBoosterElement(int id)
    {
        // The wait ends quietly if the hand is no longer wanted, and an id without a row points at
        // nothing.
        if (!await tutorialHand.IsWantedAfter(Wait.Seconds(this, HAND_DELAY)))
            return;
        if (listBoosterElement.Find(element => element.ID == id) is { } row)
            tutorialHand.PointAt(row.receiveFreeBtnTransform, TutorialHandDirection.left_up);
    }

    public void HideTutorialHand() => tutorialHand.Hide();

    protected override void OnCreate()
    {
        claimBtn.Clicked += OnClickClaimBonusGem;
        closeBtn.Clicked += () => UIService.CloseModal(Transform);
        this.Sub(MessageId.booster_trigger_change, LoadData);
        this.Sub(MessageId.shop_pack_purchase_success, () => Initialize([]));
    }

    protected override void Initialize(object?[] args)
    {
        LoadData();
        LoadShopPack();
        this.LogOpening();
    }

    private void LoadData()
    {
        // This goes out on each load, so after a booster change or a claim as well as on opening.
        this.Pub(MessageId.enter_booster_modal);
        var dailyLimit = LocalizeService.GetLocalizedString(LocalizeConstant.DAILY_LIMIT);
        gemBonusDailyTxt.Text = $"{dailyLimit}: {Service.GetGemDailyHold}/{BoosterConstant.GEM_DAILY_LIMIT}";
        gemBonusTotalHoldingTxt.Text = $"{Service.GetGemTotalHolding}";
        claimBtn.Interactable = Service.GetGemTotalHolding > 0;
    }

    private void LoadShopPack()
    {
        // Hidden first, so the offer stays away when no active pack matches. With several matches,
        // the last one's data is set last.
        autoBoosterElement.SetActive(false);
        var packs = PlayerService.ShopService.GetAllActivePacks();
        foreach (var pack in packs.Where(pack => pack.PackData.packType == PackType.auto_booster))
        {
            autoBoosterElement.SetActive(true);
            autoBoosterElement.InitData(pack, ShopPlacement.popup_offer);
        }
    }

    private void OnClickClaimBonusGem()
    {
        // The service sends no booster_trigger_change for a claim, so the figures are reloaded
        // here.
        if (UIService.Succeeded(Service.OnClaimTotalGemHolding()))
            LoadData();
    }
}
