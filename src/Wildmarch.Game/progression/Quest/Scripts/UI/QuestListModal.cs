/*
 * Shows a set of quests as sorted rows and scrolls to the top one on entering. A derived modal
 * passes its quests to ShowQuests, which reuses the cell list and hands each row its record
 * through LoadData.
 */
namespace Quest;

/// <summary>A modal that lists quests, the claimable ones first.</summary>
public abstract class QuestListModal<TElement> : Modal where TElement : QuestElement
{
    public required TimeRemainUI newDayTimeCount;
    public required Template<TElement> elementSample;
    public required Transform questParent;
    public required ScrollView scroll;
    public required Button btnClose;
    public required UIElementTransition uiElementTransition;

    private readonly CellList<TElement> _allElements = new();

    /// <summary>The rows on show, from the top.</summary>
    public IEnumerable<TElement> Rows => _allElements.Shown;

    protected override void OnCreate() => btnClose.Clicked += OnClickClose;

    protected override void OnEntered() => ScrollToFirstRow();

    protected void ScrollToFirstRow()
    {
        // An empty list has no first row to scroll to.
        if (_allElements.Count > 0)
            scroll.ScrollToCenter(_allElements[0].Rect);
    }

    protected void ShowQuests(IEnumerable<PlayerQuest> quests)
    {
        // The spread makes a new list, so sorting in place leaves the caller's collection alone.
        // Claimable 7, doing 3 and claimed 5 score 99993, -3 and -100005, and are shown in that
        // order.
        var sorted = QuestHelper.GetSortedQuests([.. quests]);
        _allElements.Show(elementSample, questParent, sorted, (row, quest) => row.LoadData(quest));
        uiElementTransition.StartShow();
    }

    private void OnClickClose() => UIService.CloseModal(Transform);
}
