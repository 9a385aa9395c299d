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
