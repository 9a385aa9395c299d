/*
 * Shows the rewards of one bonus row and lets the player claim them through PiggyBankService. Init
 * must supply the row first, since the level, the preview and the claim all come from it. The
 * status is read afresh after Init, after a claim and whenever the bank is taken.
 */
using Preview;

namespace PiggyBank;

/// <summary>The bonus of one bank level.</summary>
public sealed class PiggyBankBonusRewardElement : UiBehaviour
{
    public required Label levelText;
    public required Button btnCheckin;
    public required Button btnPreview;
    public required UiRect rewardsArea;
    public required Template<ModuleItemReward> rewardExample;
    public required SceneObject claimedGo;

    private readonly CellList<ModuleItemReward> _rewards = new();
    private PiggyBankBonusRewardCsv _piggyBankBonusRewardCsv = new();

    public int Level => _piggyBankBonusRewardCsv.level;

    private static PiggyBankService Service => PlayerService.PiggyBankService;

    public void Init(PiggyBankBonusRewardCsv data)
    {
        _piggyBankBonusRewardCsv = data;
        levelText.Text = LocalizeService.Numbered(LocalizeConstant.LEVEL, Level);
        _rewards.Show(rewardExample, rewardsArea, data.GetRewards(), (cell, item) => cell.InitData(item));
        SetStatus();
    }

    protected override void OnCreate()
    {
        btnPreview.Clicked += OnClickPreviewReward;
        btnCheckin.Clicked += OnClickCheckin;
        // Taking the bank can raise its level, which may open this bonus: one for level 5 opens as
        // the bank goes from 4 to 5.
        this.Sub(MessageId.piggy_bank_purchase, OnPurchaseSuccess);
    }

    private void OnPurchaseSuccess() => SetStatus();

    private void SetStatus()
    {
        btnCheckin.Interactable = Service.CheckBonusRewardCanActive(Level);
        claimedGo.SetActive(Service.CheckBonusRewardClaimed(Level));
    }

    /// <summary>
    /// Previews the first reward alone, so the row must hold at least one.
    /// </summary>
    private void OnClickPreviewReward() => PreviewService.ShowPreviewItem(_piggyBankBonusRewardCsv.GetRewards()[0]);

    private void OnClickCheckin()
    {
        // The claim changes only this level's entry, so the other cells need no redraw.
        if (UIService.ShowClaim(Service.OnClaimBonusRewards(Level)))
            SetStatus();
    }
}
