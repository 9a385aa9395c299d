using Notification;

namespace Quest;

/// <summary>A service whose record holds quests: it binds them, saves their progress and answers their badge.</summary>
public abstract class QuestOwnerService<TCollection>(QuestMessageId updateMessage, NotificationType badge)
    : PlayerServiceBase<TCollection> where TCollection : BasePlayerCollection, new()
{
    private bool _isLoaded;

    public abstract Dictionary<int, PlayerQuest> GetAllPlayerQuests();

    public PlayerQuest? GetPlayerQuest(int questId) => GetAllPlayerQuests().GetValueOrDefault(questId);

    public void PushNotification() => NotificationService.Instance.PushNotification(badge);

    public override void ReloadPlayerCollection()
    {
        if (_isLoaded)
            DetachQuests();
        base.ReloadPlayerCollection();
        _isLoaded = true;
        InitQuests();
    }

    protected abstract (bool found, QuestCsv data) FindRow(int questId);

    protected abstract bool IsAdQuest(int questId);

    /// <summary>Binds the quests that are open now, through <see cref="Bind"/>.</summary>
    protected abstract void InitQuests();

    protected void Bind(IEnumerable<QuestCsv> rows)
    {
        OrderedDictionary<int, QuestData> questDataMap = [];
        foreach (var row in rows)
            questDataMap.TryAdd(row.id, row.questData);
        QuestHelper.InitQuests(GetAllPlayerQuests(), questDataMap, updateMessage);
    }

    protected void DetachQuests()
    {
        foreach (var quest in GetAllPlayerQuests().Values)
            quest.ChangeQuestBase(null);
    }

    protected void SaveProgress(int questId)
    {
        if (GetPlayerQuest(questId) is not { } quest)
            return;
        SavePlayerCollection();
        if (quest.QuestState == QuestState.done_not_claim)
            PushNotification();
    }

    /// <summary>The quests that wait to be claimed, with or without an advertisement.</summary>
    protected IEnumerable<PlayerQuest> Claimable(bool byAd) => GetAllPlayerQuests().Values
        .Where(quest => quest.QuestState == QuestState.done_not_claim && IsAdQuest(quest.QuestId) == byAd);

    protected ShowNotificationType GetBadge() =>
        BaseNotification.ForClaims(Claimable(byAd: false).Any(), Claimable(byAd: true).Any());

    /// <summary>Closes a finished quest and grants its reward, or gives one of the two codes.</summary>
    protected ResultCode Claim(int questId, int unknownCode, int notClaimableCode, MessageId claimedMessage)
    {
        if (GetPlayerQuest(questId) is not { } quest)
            return new ResultCode().WithLogicCode(unknownCode);
        if (quest.QuestState != QuestState.done_not_claim)
            return new ResultCode().WithLogicCode(notClaimableCode);
        if (Close(quest) is { } reward)
        {
            ResourceService.Add(reward);
            UIService.ShowReward(reward);
        }
        AnnounceClaim(claimedMessage);
        return new ResultCode();
    }

    /// <summary>Marks the quest as claimed and gives what it owes; nothing if its row has left the table.</summary>
    protected virtual ResourceItem? Close(PlayerQuest quest)
    {
        quest.ToQuestState(QuestState.done);
        return FindRow(quest.QuestId) is (true, var row) ? row.reward.ToResourceItem() : null;
    }

    protected void AnnounceClaim(MessageId claimedMessage)
    {
        SavePlayerCollection();
        PushNotification();
        this.Pub(claimedMessage);
    }
}
