/*
 * Runs the daily quests on top of the shared quest owner, to which it supplies the rows, the
 * advertisement test and the messages. CheckRefreshNewDay replaces the whole set when the stored
 * midnight belongs to an earlier date. Between resets, update messages save a quest's progress and
 * ClaimOneQuest pays it.
 */
using Notification;
using Quest;
using UnlockFeature;

namespace DailyQuest;

/// <summary>The quests that start again from zero every day. What has not been claimed by midnight is lost.</summary>
public sealed class DailyQuestService : QuestOwnerService<PlayerDailyQuestCollection>
{
    private readonly DailyQuestConfigData _configData = LoadResourceService.LoadCsv<DailyQuestConfigData>();

    public DailyQuestService() : base(QuestMessageId.daily_quest_update, NotificationType.daily_quest_claimable)
    {
        CreateOrLoadPlayerCollection();
        this.Sub(QuestMessageId.daily_quest_update, (int questId) => OnQuestUpdate(questId));
        // Before the diary, whose new quests count today's.
        this.Sub(MessageId.new_day, CheckRefreshNewDay, MessagePriority.HIGHEST);
        // Catches a date that changed while the game was not running; it needs the loaded
        // collection for the stored midnight.
        CheckRefreshNewDay();
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_daily_quest;

    public override Dictionary<int, PlayerQuest> GetAllPlayerQuests() => Collection.DailyQuests;

    public (bool found, DailyQuestCsv data) GetDailyQuestData(int questId) => _configData.GetDailyQuestData(questId);

    /// <summary>
    /// Counts from the midnight of the last reset, not from the present day.
    /// </summary>
    public TimeSpan GetRemainTimeToRefreshNewDay() =>
        TimeService.UntilDayAfter(Collection.TimeRefreshNewDay);

    /// <summary>
    /// Counts claimed quests too, so claiming does not lower the number.
    /// </summary>
    public int GetFinishedDailyQuestNumber() =>
        Collection.DailyQuests.Values.Count(quest => quest.QuestState is QuestState.done_not_claim or QuestState.done);

    public ShowNotificationType GetDailyQuestCanClaim() => GetBadge();

    public ResultCode ClaimOneQuest(int questId) =>
        Claim(questId, LogicCode.DAILY_QUEST_NOT_HAVE_DATA, LogicCode.DAILY_QUEST_NOT_CLAIMABLE, MessageId.daily_quest_claimed);

    public void CheckRefreshNewDay()
    {
        if (!TimeService.IsOnNewDay(Collection.TimeRefreshNewDay))
            return;
        // Has to precede the refresh, which replaces the dictionary that still lists the old
        // quests.
        DetachQuests();
        Collection.OnNewDayRefresh();
        SavePlayerCollection();
        // Runs on the emptied dictionary, so yesterday's progress is not carried into the new
        // day's quests.
        InitDailyQuests();
        // Comes last, so that a badge worked out from the quests sees the new set.
        PushNotification();
    }

    protected override (bool found, QuestCsv data) FindRow(int questId) => GetDailyQuestData(questId);

    protected override bool IsAdQuest(int questId) => _configData.IsDailyQuestAd(questId);

    /// <summary>
    /// The base's hook and the daily reset share one way of binding, over the full table.
    /// </summary>
    protected override void InitQuests() => InitDailyQuests();

    private void InitDailyQuests() => Bind(_configData.GetAllDailyQuestData());

    private void OnQuestUpdate(int questId)
    {
        // While the feature is locked, updates are not saved from here.
        if (UnlockFeatureService.Instance.IsUnlocked(FeatureType.daily_quest))
            SaveProgress(questId);
    }
}
