/*
 * Keeps the diary's state in the saved collection and ties it to the quest rows of the
 * configuration. The constructor loads the collection, starts the diary if its feature is already
 * unlocked, subscribes to quest, unlock, level and day messages, and then checks at once for a new
 * day. Starting the diary and opening a day both lead to InitDiaryQuests, which binds the rows of
 * day 1 up to DayOpen. The windows read the state through the getters and redraw on the messages
 * that claims announce.
 */
using Notification;
using Quest;
using UnlockFeature;

namespace Diary;

/// <summary>The seven-day book of quests. One more day opens on each new date; days missed are not caught up.</summary>
public sealed partial class DiaryQuestService : QuestOwnerService<PlayerDiaryCollection>, IUpdateInRealTime
{
    private readonly DiaryQuestConfigData _configData = LoadResourceService.LoadCsv<DiaryQuestConfigData>();
    private int _ticksSinceLook;

    public DiaryQuestService() : base(QuestMessageId.diary_quest_update, NotificationType.diary_quest_claimable)
    {
        CreateOrLoadPlayerCollection();
        CheckUnlockFeature();
        this.Sub(QuestMessageId.diary_quest_update, (int questId) => OnQuestUpdate(questId));
        // At the highest priority the diary is started before listeners of lower priority hear of
        // the unlock.
        this.Sub<MessageId, List<FeatureType>>(
            MessageId.unlock_feature_has_new_unlocked, OnNewFeatureUnlock, MessagePriority.HIGHEST);
        // Progress that jumps over the diary's age opens the feature without announcing it.
        this.Sub(MessageId.campaign_new_full_level_reached, CheckUnlockFeature);
        this.Sub(MessageId.new_day, CheckRefreshNewDay);
        // A date that changed before this subscription existed sends it no message, so the check
        // is also made directly.
        CheckRefreshNewDay();
        TimeUpdateService.Instance.RegisterUpdateRealTime(this);
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_diary;

    public int DayOpen => Collection.DayOpen;

    public int DiaryPoint => Collection.DiaryPoint;

    private static bool IsUnlocked => UnlockFeatureService.Instance.IsUnlocked(FeatureType.diary);

    public override Dictionary<int, PlayerQuest> GetAllPlayerQuests() => Collection.DiaryQuests;

    public (bool found, DiaryQuestCsv data) GetDiaryQuestData(int questId) => _configData.GetDiaryQuestData(questId);

    /// <summary>
    /// A row that has no player quest yet is dropped by OfType, so the list can be shorter than the
    /// day's rows.
    /// </summary>
    public List<PlayerQuest> GetAllPlayerQuestsFollowDay(int day) =>
        [.. _configData.GetAllDiaryQuestDataFollowDay(day).Select(row => GetPlayerQuest(row.id)).OfType<PlayerQuest>()];

    public bool CanClaimQuestFollowDay(int day) =>
        GetAllPlayerQuestsFollowDay(day).Exists(quest => quest.QuestState == QuestState.done_not_claim);

    public ShowNotificationType GetDiaryQuestCanClaim() => GetBadge();

    /// <summary>Negative once past; it never grows again, however the clock is set.</summary>
    public TimeSpan GetRemainTime()
    {
        var left = Collection.CountdownLeft.Look(Collection.CreatedTime, TimeSpan.FromDays(DiaryConstant.COUNTDOWN_DAYS));
        // Saves only when the look has left something to keep, so that reading the time does not
        // write the collection on each call.
        if (Collection.CountdownLeft.TakeToKeep())
            SavePlayerCollection();
        return left;
    }

    /// <summary>Keeps the countdown running down with the time that passes, however the clock is set.</summary>
    public void UpdateRealTime(float dt)
    {
        // Counts calls and ignores dt: were the constant 10, nine calls would return here and the
        // tenth would reset the count and look.
        if (++_ticksSinceLook < TimeLeft.LOOK_EVERY_TICKS)
            return;
        _ticksSinceLook = 0;
        // The look is made for what it keeps and saves, so its result is dropped. Before the diary
        // is created there is no start to count from.
        if (Collection.IsCreated)
            GetRemainTime();
    }

    public TimeSpan GetRemainTimeToRefreshNewDay() =>
        TimeService.UntilDayAfter(Collection.TimeRefreshNewDay);

    /// <summary>
    /// Advertisement quests do not count, so this is false when they are all that waits.
    /// </summary>
    public bool CanClaimAll() =>
        Claimable(byAd: false).Any() || ClaimableNormalIds().Count > 0 || ClaimablePremiumIds().Count > 0;

    public ResultCode ClaimOneQuest(int questId) =>
        Claim(questId, LogicCode.DIARY_QUEST_NOT_HAVE_DATA, LogicCode.DIARY_QUEST_NOT_CLAIMABLE, MessageId.diary_quest_claimed);

    /// <summary>Leaves the advertisement quests, and the milestones that only this claim's own points reach.</summary>
    public ResultCode ClaimAllQuest()
    {
        if (!CanClaimAll())
            return new ResultCode().WithLogicCode(LogicCode.NO_DIARY_QUEST_CAN_CLAIM);
        // The order matters: the milestone ids are gathered before any quest is closed. With the
        // quests first, their points could bring further milestones into the same claim. OfType
        // drops the quests whose Close gave no reward.
        List<ResourceItem> rewards =
        [
            .. ClaimableNormalIds().Select(CloseNormalMilestone),
            .. ClaimablePremiumIds().Select(ClosePremiumMilestone),
            .. Claimable(byAd: false).Select(Close).OfType<ResourceItem>(),
        ];
        ResourceService.AddAll(rewards);
        UIService.ShowRewards(rewards);
        AnnounceClaim(MessageId.diary_claimed_all);
        return new ResultCode();
    }

    public void CheckRefreshNewDay()
    {
        if (!TimeService.IsOnNewDay(Collection.TimeRefreshNewDay))
            return;
        Collection.OnNewDayRefresh();
        SavePlayerCollection();
        // Must follow the refresh, because DayOpen decides which days are bound. The badge comes
        // last, as newly bound quests can change it.
        InitDiaryQuests();
        PushNotification();
    }

    /// <summary>The quests of the days that this opens are bound on the next new day or launch.</summary>
    public void OnCheatĐayDiary(int number)
    {
        Collection.DayOpen = Math.Min(number, DiaryConstant.LAST_DAY);
        SavePlayerCollection();
    }

    protected override (bool found, QuestCsv data) FindRow(int questId) => GetDiaryQuestData(questId);

    protected override bool IsAdQuest(int questId) => _configData.IsDiaryQuestAd(questId);

    protected override void InitQuests() => InitDiaryQuests();

    protected override ResourceItem? Close(PlayerQuest quest)
    {
        Collection.OnClaimQuest();
        return base.Close(quest);
    }

    private void CheckUnlockFeature()
    {
        // The diary starts once: later unlock or level messages stop here when it is already
        // created.
        if (Collection.IsCreated || !IsUnlocked)
            return;
        Collection.UnlockFeatureDiary();
        InitDiaryQuests();
        SavePlayerCollection();
    }

    private void InitDiaryQuests()
    {
        // DayOpen 3 binds days 1, 2 and 3, and 0 binds none. Math.Max is needed because
        // Enumerable.Range throws on a negative count.
        if (IsUnlocked && Collection.IsCreated)
            Bind(Enumerable.Range(1, Math.Max(DayOpen, 0)).SelectMany(_configData.GetAllDiaryQuestDataFollowDay));
    }

    private void OnNewFeatureUnlock(List<FeatureType> features)
    {
        if (features.Contains(FeatureType.diary))
            CheckUnlockFeature();
    }

    private void OnQuestUpdate(int questId) => SaveProgress(questId);
}
