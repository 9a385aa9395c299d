/*
 * Works out the state of each milestone from the diary points and the saved lists of claimed ids,
 * and pays those that are reached. Both claim methods compute a status and pass it to
 * ClaimMilestone, along with the step that records the claim on their own track. The premium track
 * also needs the purchase flag.
 */
namespace Diary;

// The two tracks of rewards that the diary's points unlock. They share the normal track's ids and thresholds.
public sealed partial class DiaryQuestService
{
    public bool PurchasePremium => Collection.IsPurchasePremium;

    public SortedList<int, DiaryBonusRewardCsv> GetDiaryBonusRewardMap() => _configData.diaryBonusRewardMap;

    public SortedList<int, DiaryBonusRewardCsv> GetDiaryBonusRewardPremiumMap() => _configData.diaryBonusRewardPremiumMap;

    public DiaryBonusRewardCsv GetDiaryBonusRewardCsv(int id) => GetDiaryBonusRewardMap().FindRow(id).data;

    public DiaryBonusRewardCsv GetDiaryBonusRewardPremiumCsv(int id) => GetDiaryBonusRewardPremiumMap().FindRow(id).data;

    /// <summary>
    /// Takes the last milestone by id, not the largest threshold, so thresholds have to rise with
    /// the ids. An empty table throws.
    /// </summary>
    public int GetMaxPoint() => GetDiaryBonusRewardMap().Values[^1].questRequired;

    public bool CheckBonusRewardClaimed(int id) => Collection.ListBonusRewardClaimed.Contains(id);

    public bool CheckBonusRewardPremiumClaimed(int id) => Collection.ListBonusRewardPremiumClaimed.Contains(id);

    public RewardStatus GetStatusRewardDiary(int id) => StatusOf(GetDiaryBonusRewardCsv(id), CheckBonusRewardClaimed(id));

    /// <summary>Whether or not the premium track has been taken.</summary>
    public RewardStatus GetStatusRewardPremiumDiary(int id) =>
        StatusOf(GetDiaryBonusRewardCsv(id), CheckBonusRewardPremiumClaimed(id));

    public ResultCode ClaimNormalBonusReward(int id) =>
        ClaimMilestone(id, GetStatusRewardDiary(id), CloseNormalMilestone, MessageId.diary_normal_reward_claim);

    /// <summary>
    /// The purchase is tested first, so without it the answer is the same for a locked and a
    /// reached milestone. The threshold comes from the premium row here, while
    /// GetStatusRewardPremiumDiary reads the normal one; the two tables must agree.
    /// </summary>
    public ResultCode ClaimPremiumBonusReward(int id)
    {
        if (!PurchasePremium)
            return new ResultCode().WithLogicCode(LogicCode.MUST_PURCHASE_PREMIUM);
        var status = StatusOf(GetDiaryBonusRewardPremiumCsv(id), CheckBonusRewardPremiumClaimed(id));
        return ClaimMilestone(id, status, ClosePremiumMilestone, MessageId.diary_premium_reward_claim);
    }

    public void OnPurchasePremium()
    {
        // Set before the message, so that listeners already find the premium track open.
        Collection.OnPurchasePremium();
        this.Pub(MessageId.diary_purchase_premium);
        SavePlayerCollection();
    }

    /// <summary>
    /// The threshold is tested before the claim. With 10 points required, 9 points give locking,
    /// even for an id in the claimed list, and 10 give can_claim or claimed.
    /// </summary>
    private RewardStatus StatusOf(DiaryBonusRewardCsv milestone, bool isClaimed) =>
        DiaryPoint < milestone.questRequired ? RewardStatus.locking : isClaimed ? RewardStatus.claimed : RewardStatus.can_claim;

    private List<int> ClaimableNormalIds() => ClaimableIds(GetStatusRewardDiary);

    /// <summary>
    /// Without the purchase nothing is claimable, although the status of a single premium milestone
    /// may still read can_claim.
    /// </summary>
    private List<int> ClaimablePremiumIds() => PurchasePremium ? ClaimableIds(GetStatusRewardPremiumDiary) : [];

    /// <summary>
    /// Walks the normal track's ids for both tracks, so a premium milestone without a normal twin
    /// would not be listed.
    /// </summary>
    private List<int> ClaimableIds(Func<int, RewardStatus> statusOf) =>
        [.. GetDiaryBonusRewardMap().Keys.Where(id => statusOf(id) == RewardStatus.can_claim)];

    private ResourceItem CloseNormalMilestone(int id)
    {
        Collection.OnClaimNormalReward(id);
        return GetDiaryBonusRewardCsv(id).reward.ToResourceItem();
    }

    private ResourceItem ClosePremiumMilestone(int id)
    {
        Collection.OnClaimPremiumReward(id);
        return GetDiaryBonusRewardPremiumCsv(id).reward.ToResourceItem();
    }

    /// <summary>
    /// Pays one milestone of either track. The points are only compared, not spent, so one total
    /// can unlock several milestones.
    /// </summary>
    private ResultCode ClaimMilestone(int id, RewardStatus status, Func<int, ResourceItem> close, MessageId claimedMessage)
    {
        if (status == RewardStatus.locking)
            return new ResultCode().WithLogicCode(LogicCode.NOT_ENOUGH_QUEST_DIARY_COMPLETE);
        if (status == RewardStatus.claimed)
            return new ResultCode().WithLogicCode(LogicCode.REWARD_CLAIMED);
        // Only reached for can_claim, and it must stay behind both tests: it adds the id to the
        // claimed list without looking for it there.
        var reward = close(id);
        ResourceService.Add(reward);
        UIService.ShowReward(reward);
        SavePlayerCollection();
        // Published after the claim is recorded and saved, so listeners that ask for the status
        // get claimed.
        this.Pub(claimedMessage);
        return new ResultCode();
    }
}
