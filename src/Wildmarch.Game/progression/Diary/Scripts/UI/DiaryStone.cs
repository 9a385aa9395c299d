/*
 * Holds the milestone handed over by InitData and has the subclass draw it through LoadData, at
 * once and again on each diary claim or premium purchase message.
 */
namespace Diary;

/// <summary>Something on the points bar that stands for one milestone and follows its status.</summary>
public abstract class DiaryStone : UiBehaviour
{
    public required int id;

    /// <summary>
    /// Starts as an empty row, so a message that arrives before InitData does not meet null.
    /// </summary>
    protected DiaryBonusRewardCsv _diaryBonusRewardCsv = new();

    protected static DiaryQuestService Service => PlayerService.DiaryService;

    public void InitData(DiaryBonusRewardCsv data)
    {
        _diaryBonusRewardCsv = data;
        LoadData();
    }

    protected abstract void LoadData();

    protected override void OnCreate()
    {
        this.Sub(MessageId.diary_quest_claimed, LoadData);
        this.Sub(MessageId.diary_claimed_all, LoadData);
        this.Sub(MessageId.diary_normal_reward_claim, LoadData);
        this.Sub(MessageId.diary_premium_reward_claim, LoadData);
        this.Sub(MessageId.diary_purchase_premium, LoadData);
    }
}
