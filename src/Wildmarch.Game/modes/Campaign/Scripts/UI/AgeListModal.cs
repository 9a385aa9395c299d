namespace Campaign;

/// <summary>A modal that lists the five ages of the current timeline.</summary>
public abstract class AgeListModal : Modal
{
    public required Template<AgeElement> elementSample;
    public required UiRect rectParent;

    protected readonly CellList<AgeElement> _listElement = new();

    protected void LoadAges(bool haveEffectShow) => _listElement.Show(
        elementSample, rectParent, Enumerable.Range(0, CampaignConstant.MAX_AGE_ID),
        (cell, id) => cell.InitData(id, haveEffectShow));
}
