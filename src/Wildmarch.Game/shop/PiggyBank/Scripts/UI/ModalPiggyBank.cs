/*
 * Draws the bank's state from PiggyBankService and keeps no copy of it. Initialize builds the
 * bonus cells and the progress figures; the cells scroll into place a little later, while the
 * figures are set at once. A tap on the take button only calls the service, whose
 * piggy_bank_purchase message then brings the figures up to date.
 */
namespace PiggyBank;

/// <summary>The saving against the bank's minimum and capacity, the take button, and the bonuses of the bank's levels.</summary>
public sealed class ModalPiggyBank : Modal
{
    private const float SCROLL_DELAY = 1;

    public required Button closeBtn;
    public required Button inforBtn;
    public required Button purchaseBtn;
    public required Template<PiggyBankBonusRewardElement> bonusSample;
    public required UiRect bonusParent;
    public required ScrollView scroll;
    public required Image progressFill;
    public required UiRect minGemRect;
    public required float totalLength;
    public required Label minValueText;
    public required Label maxValueText;
    public required Label currentValueText;
    public required Label oldValueText;
    public required Label newValueText;
    public required Label levelText;

    private readonly CellList<PiggyBankBonusRewardElement> _allElements = new();

    private static PiggyBankService Service => PlayerService.PiggyBankService;

    protected override void OnCreate()
    {
        closeBtn.Clicked += OnClickClose;
        purchaseBtn.Clicked += OnClickPurchase;
        inforBtn.Clicked += OnClickBtnInfo;
        // The service publishes this after it has raised the level and emptied the saving, so the
        // handler reads the new level's figures.
        this.Sub(MessageId.piggy_bank_purchase, LoadDataProgress);
    }

    protected override void OnEnable() =>
        this.LogOpening();

    protected override void Initialize(object?[] args)
    {
        // Not awaited, so the figures below do not wait for the scroll delay.
        LoadBonusReward().Forget();
        LoadDataProgress();
    }

    protected override void OnEntered() => PlayerService.TutorialService.OnFirstTimeShowPiggyBank();

    private static void OnClickPurchase() => Service.OnPurchasePiggyBank();

    private static void OnClickBtnInfo() =>
        UIService.OpenGuide(ModalType.modal_piggy_bank_guild);

    private void OnClickClose() => UIService.CloseModal(Transform, playAnim: false);

    private async GameTask LoadBonusReward()
    {
        _allElements.Show(bonusSample, bonusParent, Service.GetPiggyBankBonusRewardConfig(), (cell, row) => cell.Init(row));
        await Wait.Seconds(this, SCROLL_DELAY);
        var level = Service.GetPiggyBankLevel();
        // The window may have closed during the wait. The cells follow the table's rising levels,
        // so with bonuses at 2, 5 and 10 and a bank at level 3 this centres the one for 5; past
        // the last bonus nothing scrolls.
        if (Object.IsActive && _allElements.Shown.FirstOrDefault(cell => cell.Level >= level) is { } current)
            scroll.ScrollToCenter(current.Rect, Axis.Horizontal);
    }

    private void LoadDataProgress()
    {
        // Stays off for a level missing from the table, although its empty row has a minimum of 0.
        purchaseBtn.Interactable = Service.CanPurchasePiggy();
        progressFill.FillAmount = Service.GetFillAmount();
        minValueText.Text = $"{Service.GetMinValue()}";
        // The present capacity also serves as the old value beside the next level's; at the top
        // level the two are equal.
        maxValueText.Text = oldValueText.Text = $"{Service.GetMaxValue()}";
        currentValueText.Text = $"{Service.GetGemSaving()}";
        newValueText.Text = $"{Service.GetMaxValueNextLevel()}";
        levelText.Text = LocalizeService.Numbered(LocalizeConstant.LEVEL, Service.GetPiggyBankLevel());
        // A minimum of 200 in a capacity of 500 is a share of 0.4, which puts the marker at 320 on
        // a length of 800. Without a capacity the share is 0.
        var minimumX = Service.GetShareOfCapacity(Service.GetMinValue()) * totalLength;
        minGemRect.AnchoredPosition = minGemRect.AnchoredPosition with { X = minimumX };
    }
}
