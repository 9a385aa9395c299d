namespace Diary;

/// <summary>The markers on the points bar.</summary>
public sealed class DiaryMineStoneController : DiaryStoneController
{
    public required List<DiaryMineStone> diaryMineStones;

    protected override void OnEnable() => Fill(diaryMineStones, Service.GetDiaryBonusRewardMap());
}
