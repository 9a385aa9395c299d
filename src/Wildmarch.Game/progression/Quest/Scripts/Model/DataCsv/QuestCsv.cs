namespace Quest;

/// <summary>A row of a quest table.</summary>
public abstract class QuestCsv
{
    public int id;
    public QuestData questData;

    /// <summary>The window asks for a rewarded advertisement before the claim.</summary>
    public bool questAd;

    public ResourceItemCsv2 reward = new();
}
