/*
 * Draws the points a milestone requires and picks one of three sprites by its normal-track status,
 * each time the base class asks for a load.
 */
namespace Diary;

/// <summary>The marker on the points bar that shows what a milestone asks for.</summary>
public sealed class DiaryMineStone : DiaryStone
{
    public required Sprite spriteLock;
    public required Sprite spriteCanClaim;
    public required Sprite spriteClaimed;
    public required SceneObject canClaimGo;
    public required Image statusImg;
    public required Label pointTxt;

    protected override void LoadData()
    {
        var status = Service.GetStatusRewardDiary(id);
        pointTxt.Text = $"{_diaryBonusRewardCsv.questRequired}";
        canClaimGo.SetActive(status == RewardStatus.can_claim);
        // A status that is neither claimable nor claimed falls through to the lock sprite.
        statusImg.Sprite = status switch
        {
            RewardStatus.can_claim => spriteCanClaim,
            RewardStatus.claimed => spriteClaimed,
            _ => spriteLock,
        };
    }
}
