/*
 * Shows one page of odds and turns pages within 1 to maxLevelSummon. The opener calls InitData for
 * the level and its limit, then LoadRate for the rows; TurnTo repeats the same pair on each click.
 * Subclasses supply the odds through GetRarityValues, whose base version gives no rows.
 */
namespace UI;

/// <summary>The odds of each rarity, one summon level to a page.</summary>
public class ModalRate : Modal
{
    public required Template<RateElement> elementSample;
    public required UiRect elementParent;
    public required Label levelSummonTxt;
    public required Button btnPre;
    public required Button btnNext;
    public required Button btnClose;

    protected int maxLevelSummon;
    protected int currentLevelSummon;

    private readonly CellList<RateElement> _elements = new();

    /// <summary>Sets the paging buttons; the rows follow with <see cref="LoadRate"/>.</summary>
    public void InitData(int currentLevel, int maxLevel)
    {
        (currentLevelSummon, maxLevelSummon) = (currentLevel, maxLevel);
        btnPre.SetActive(currentLevel > 1);
        btnNext.SetActive(currentLevel < maxLevel);
    }

    /// <summary>
    /// Does not change currentLevelSummon, so InitData must be given the same level or the paging
    /// buttons will count from another page.
    /// </summary>
    public void LoadRate(int levelSummon)
    {
        levelSummonTxt.Text = LocalizeService.Numbered(LocalizeConstant.LEVEL, levelSummon);
        _elements.Show(
            elementSample, elementParent, GetRarityValues(levelSummon), (row, odds) => row.InitData(odds.Key, odds.Value));
    }

    /// <summary>The odds in percent, in the order of their rows.</summary>
    protected virtual OrderedDictionary<RarityType, float> GetRarityValues(int levelSummon) => [];

    protected override void OnCreate()
    {
        btnPre.Clicked += () => TurnTo(currentLevelSummon - 1);
        btnNext.Clicked += () => TurnTo(currentLevelSummon + 1);
        btnClose.Clicked += () => UIService.CloseModal(Transform, playAnim: false);
    }

    private void TurnTo(int level)
    {
        // On page 3 of 3 a request for page 4 stops here, and so does page 0 from page 1.
        if (level < 1 || level > maxLevelSummon)
            return;
        InitData(level, maxLevelSummon);
        LoadRate(level);
    }
}
