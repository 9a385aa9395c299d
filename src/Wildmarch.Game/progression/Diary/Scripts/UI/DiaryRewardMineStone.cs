/*
 * Shows a milestone's reward with its claimed and claimable marks, and handles the tap. LoadData
 * copies Status into a field that the tap consults later. Status and Claim are virtual, so the
 * premium track reuses the drawing and the tap with its own service calls.
 */
using Preview;

namespace Diary;

/// <summary>A reward of the normal track. A tap claims it or, while it is out of reach, previews it.</summary>
public class DiaryRewardMineStone : DiaryStone
{
    public required ModuleItemReward itemReward;
    public required SceneObject claimedGo;
    public required SceneObject claimableGo;
    public required Button claimBtn;

    private RewardStatus _status = RewardStatus.none;

    protected virtual RewardStatus Status => Service.GetStatusRewardDiary(id);

    protected virtual ResultCode Claim() => Service.ClaimNormalBonusReward(id);

    protected override void OnCreate()
    {
        base.OnCreate();
        claimBtn.Clicked += OnClickClaim;
    }

    protected override void LoadData()
    {
        itemReward.InitData(_diaryBonusRewardCsv.reward.ToResourceItem());
        SetStatus();
    }

    private void SetStatus()
    {
        _status = Status;
        claimedGo.SetActive(_status == RewardStatus.claimed);
        claimableGo.SetActive(_status == RewardStatus.can_claim);
    }

    private void OnClickClaim()
    {
        // Only a locked reward is previewed. Any other status, claimed included, goes to Claim,
        // whose result code is handed to ShowRefusal.
        if (_status == RewardStatus.locking)
            PreviewService.ShowPreviewItem(_diaryBonusRewardCsv.reward.ToResourceItem());
        else
            UIService.ShowRefusal(Claim());
    }
}
