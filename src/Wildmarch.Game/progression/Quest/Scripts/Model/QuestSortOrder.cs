namespace Quest;

/// <summary>Claimable quests first and claimed ones last, each group by id.</summary>
public sealed class QuestSortOrder : IComparer<PlayerQuest>
{
    private const int STATE_WEIGHT = 100000;

    public int Compare(PlayerQuest? baseQuestX, PlayerQuest? baseQuestY) =>
        GetScore(baseQuestY!).CompareTo(GetScore(baseQuestX!));

    private static int GetScore(PlayerQuest baseQuest) => baseQuest.QuestState switch
    {
        QuestState.done_not_claim => STATE_WEIGHT,
        QuestState.done => -STATE_WEIGHT,
        _ => 0,
    } - baseQuest.QuestId;
}
