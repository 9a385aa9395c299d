/*
 * Fits the shared quest row to the daily quests by giving it their update message, advertisement
 * placement, lookup and claim.
 */
using Ads;
using Quest;
using UnlockFeature;

namespace DailyQuest;

/// <summary>The row of a daily quest.</summary>
public sealed class DailyQuestElement() : QuestElement(QuestMessageId.daily_quest_update, AdPlacementType.daily_quest)
{
    /// <summary>
    /// The same test as in the service's update handler, so row and saved progress follow the same
    /// condition.
    /// </summary>
    protected override bool FollowsProgress => UnlockFeatureService.Instance.IsUnlocked(FeatureType.daily_quest);

    protected override (bool found, QuestCsv data) FindRow(int questId) =>
        PlayerService.DailyQuestService.GetDailyQuestData(questId);

    protected override ResultCode Claim(int questId) => PlayerService.DailyQuestService.ClaimOneQuest(questId);
}
