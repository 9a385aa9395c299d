/*
 * On each enabling, matches the premium stones by id to the service's premium milestone map.
 */
namespace Diary;

/// <summary>The rewards of the premium track.</summary>
public sealed class DiaryRewardPremiumMineStoneController : DiaryStoneController
{
    public required List<DiaryRewardPremiumMineStone> diaryRewardPremiumMineStones;

    protected override void OnEnable() => Fill(diaryRewardPremiumMineStones, Service.GetDiaryBonusRewardPremiumMap());
}
