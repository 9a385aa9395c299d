namespace Quest;

/// <summary>A kind of quest: it fills the record it is attached to from the game's messages. Its owner does the saving.</summary>
public abstract class QuestBase : IDisposable
{
    private readonly List<ISub> subscriptions = [];
    private PlayerQuest? _playerQuest;

    public abstract QuestType QuestType { get; }

    public QuestData QuestData { get; private set; }

    public QuestMessageId QuestUpdateMessageId { get; private set; }

    protected PlayerQuest PlayerQuest =>
        _playerQuest ?? throw new InvalidOperationException("The quest is not bound to a record.");

    protected bool IsDoing => PlayerQuest.QuestState == QuestState.doing;

    protected virtual string LocalizeKey => $"quest_{QuestData.questType}";

    public virtual void InitData(PlayerQuest playerQuest, QuestData questData, QuestMessageId questUpdateMessage)
    {
        (_playerQuest, QuestData, QuestUpdateMessageId) = (playerQuest, questData, questUpdateMessage);
        RegisterEvents();
        TriggerAfterInitData();
    }

    public virtual string GetDescription(bool showProgress = true) =>
        LocalizeService.GetLocalizedString(LocalizeKey, ProgressText(PlayerQuest.QuestProgress, showProgress));

    /// <summary>Adds to the progress, up to the target.</summary>
    public void UpdateProgress(int numberAdd = 1) =>
        UpdateProgressCustom((int)Math.Min((long)PlayerQuest.QuestProgress + numberAdd, QuestData.requireNumber));

    /// <summary>Sets the progress, which may pass the target.</summary>
    public void UpdateProgressCustom(int number)
    {
        PlayerQuest.UpdateQuestProgress(number);
        if (number >= QuestData.requireNumber && PlayerQuest.QuestState != QuestState.done)
            PlayerQuest.ToQuestState(QuestState.done_not_claim);
        this.Pub(QuestUpdateMessageId, PlayerQuest.QuestId);
    }

    public virtual void Dispose()
    {
        foreach (var subscription in subscriptions)
            subscription.Dispose();
        subscriptions.Clear();
    }

    protected abstract void RegisterEvents();

    /// <summary>Runs once the kind is bound, to read its target or to take up what the player has achieved before.</summary>
    protected virtual void TriggerAfterInitData()
    {
    }

    /// <summary>Hears a message for as long as the quest is being done.</summary>
    protected void Listen<TMessage>(MessageId messageId, Action<TMessage> handler) =>
        subscriptions.Add(this.Sub(messageId, message =>
        {
            if (IsDoing)
                handler((TMessage)message);
        }));

    protected void Listen(MessageId messageId, Action handler) => Listen<object>(messageId, _ => handler());

    /// <summary>The description of a kind whose text names a dungeon or a money before the progress.</summary>
    protected string Describe(Enum subject, int progress, bool showProgress) => LocalizeService.GetLocalizedString(
        LocalizeKey, LocalizeService.GetLocalizedString(subject.ToString()), ProgressText(progress, showProgress));

    private string ProgressText(int progress, bool showProgress) =>
        showProgress ? $"{progress}/{QuestData.requireNumber}" : $"{QuestData.requireNumber}";
}
