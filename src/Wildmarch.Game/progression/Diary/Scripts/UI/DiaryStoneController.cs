namespace Diary;

/// <summary>Hands each stone of one row of the points bar its milestone.</summary>
public abstract class DiaryStoneController<TStone> : UiBehaviour where TStone : DiaryStone
{
    public required List<TStone> stones;

    protected virtual SortedList<int, DiaryBonusRewardCsv> Milestones => PlayerService.DiaryService.GetDiaryBonusRewardMap();

    protected override void OnEnable()
    {
        foreach (var stone in stones)
        {
            if (Milestones.TryGetValue(stone.id, out var milestone))
                stone.InitData(milestone);
        }
    }
}

/// <summary>The markers.</summary>
public sealed class DiaryMineStoneController : DiaryStoneController<DiaryMineStone>;

/// <summary>The rewards of the normal track.</summary>
public sealed class DiaryRewardMineStoneController : DiaryStoneController<DiaryRewardMineStone>;

/// <summary>The rewards of the premium track.</summary>
public sealed class DiaryRewardPremiumMineStoneController : DiaryStoneController<DiaryRewardPremiumMineStone>
{
    protected override SortedList<int, DiaryBonusRewardCsv> Milestones =>
        PlayerService.DiaryService.GetDiaryBonusRewardPremiumMap();
}
