namespace Quest;

/// <summary>Knows the class of every kind of quest, and binds saved records to their table rows.</summary>
public static class QuestHelper
{
    private static readonly IReadOnlyDictionary<QuestType, Type> s_allQuests = ClassHelper.GetClassesOfType<QuestBase>()
        .DistinctBy(kind => kind.QuestType)
        .ToDictionary(kind => kind.QuestType, kind => kind.GetType());

    public static QuestBase? CreateAndGetQuest(QuestType questType) =>
        s_allQuests.TryGetValue(questType, out var kind) ? (QuestBase?)Activator.CreateInstance(kind) : null;

    public static T? CreateAndGetQuest<T>(QuestType questType) where T : QuestBase => (T?)CreateAndGetQuest(questType);

    /// <summary>Gives the record of each row a fresh kind, adding those that are missing. Others are left alone.</summary>
    public static void InitQuests<T>(
        Dictionary<int, T> playerQuests, IReadOnlyDictionary<int, QuestData> questDataMap, QuestMessageId questUpdateMessage)
        where T : PlayerQuest, new()
    {
        foreach (var (id, data) in questDataMap)
            playerQuests.TryAdd(id, Bind(playerQuests.GetValueOrDefault(id) ?? NewQuest<T>(id), data, questUpdateMessage));
    }

    /// <summary>The same for records that are kept in a list.</summary>
    public static void InitQuests<T>(
        List<T> playerQuests, IReadOnlyDictionary<int, QuestData> questDataMap, QuestMessageId questUpdateMessage)
        where T : PlayerQuest, new()
    {
        foreach (var (id, data) in questDataMap)
        {
            if (playerQuests.Find(quest => quest.QuestId == id) is { } known)
                Bind(known, data, questUpdateMessage);
            else
                playerQuests.Add(Bind(NewQuest<T>(id), data, questUpdateMessage));
        }
    }

    /// <summary>Sorts the list in place.</summary>
    public static List<T> GetSortedQuests<T>(List<T> quests) where T : PlayerQuest
    {
        quests.Sort(new QuestSortOrder());
        return quests;
    }

    private static T NewQuest<T>(int id) where T : PlayerQuest, new()
    {
        var quest = new T();
        quest.InitData(id, 0, QuestState.doing);
        return quest;
    }

    private static T Bind<T>(T quest, QuestData data, QuestMessageId questUpdateMessage) where T : PlayerQuest
    {
        var kind = CreateAndGetQuest(data.questType)
            ?? throw new InvalidDataException($"Quest {quest.QuestId} is of the unknown kind {data.questType}.");
        quest.ChangeQuestBase(kind);
        kind.InitData(quest, data, questUpdateMessage);
        return quest;
    }
}
