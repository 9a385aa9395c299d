namespace Diary;

/// <summary>The rewards of the normal track.</summary>
public sealed class DiaryRewardMineStoneController : DiaryStoneController
{
    public required List<DiaryRewardMineStone> diaryRewardMineStones;

    protected override void OnEnable() => Fill(diaryRewardMineStones, Service.GetDiaryBonusRewardMap());
}
