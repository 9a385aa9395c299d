namespace Diary;

/// <summary>One milestone of a track. The ids of a track run from 1 without gaps.</summary>
public sealed class DiaryBonusRewardCsv
{
    public int id;

    /// <summary>The diary points needed; the same on both tracks.</summary>
    public int questRequired;

    public ResourceItemCsv2 reward = new();
}
