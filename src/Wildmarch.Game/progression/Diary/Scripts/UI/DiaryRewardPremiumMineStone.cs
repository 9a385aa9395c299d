namespace Diary;

/// <summary>A reward of the premium track, locked until the track is taken.</summary>
public sealed class DiaryRewardPremiumMineStone : DiaryRewardMineStone
{
    public required SceneObject lockGo;

    protected override RewardStatus Status => Service.GetStatusRewardPremiumDiary(id);

    protected override ResultCode Claim() => Service.ClaimPremiumBonusReward(id);

    protected override void LoadData()
    {
        base.LoadData();
        SetActiveLock();
    }

    private void SetActiveLock() => lockGo.SetActive(!Service.PurchasePremium);
}
