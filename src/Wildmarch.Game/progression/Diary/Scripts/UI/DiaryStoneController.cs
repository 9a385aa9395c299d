namespace Diary;

/// <summary>Hands each stone of one row of the points bar its milestone.</summary>
public abstract class DiaryStoneController : UiBehaviour
{
    protected static DiaryQuestService Service => PlayerService.DiaryService;

    protected static void Fill(IEnumerable<DiaryStone> stones, SortedList<int, DiaryBonusRewardCsv> milestones)
    {
        foreach (var stone in stones)
        {
            if (milestones.TryGetValue(stone.id, out var milestone))
                stone.InitData(milestone);
        }
    }
}

/// <summary>The markers.</summary>
public sealed class DiaryMineStoneController : DiaryStoneController
{
    public required List<DiaryMineStone> diaryMineStones;

    protected override void OnEnable() => Fill(diaryMineStones, Service.GetDiaryBonusRewardMap());
}

/// <summary>The rewards of the normal track.</summary>
public sealed class DiaryRewardMineStoneController : DiaryStoneController
{
    public required List<DiaryRewardMineStone> diaryRewardMineStones;

    protected override void OnEnable() => Fill(diaryRewardMineStones, Service.GetDiaryBonusRewardMap());
}

/// <summary>The rewards of the premium track.</summary>
public sealed class DiaryRewardPremiumMineStoneController : DiaryStoneController
{
    public required List<DiaryRewardPremiumMineStone> diaryRewardPremiumMineStones;

    protected override void OnEnable() => Fill(diaryRewardPremiumMineStones, Service.GetDiaryBonusRewardPremiumMap());
}
