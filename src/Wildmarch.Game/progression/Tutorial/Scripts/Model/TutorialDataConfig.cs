/*
 * Turns imported rows into lookups: steps by tutorial and step id, and unlock conditions by
 * tutorial. The conversion methods read the two _needConvert arrays, and TutorialService then
 * queries the results. All the step conversions share one array, so it must hold a tutorial's own
 * rows when that tutorial's method is called.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tutorial;

/// <summary>When each tutorial opens and what its steps ask. Of several imported rows with one key, the first holds.</summary>
public sealed class TutorialDataConfig
{
    public readonly Dictionary<TutorialFeatureType, SortedList<int, TutorialStepCsv>> tutorials = [];
    public readonly OrderedDictionary<TutorialFeatureType, TutorialUnlockConditionCsv> unlockConditions = [];
    public TutorialStepCsv[] _needConvertTutorialData = [];
    public TutorialUnlockConditionCsv[] _needConvertTutorialUnlockCondition = [];

    public List<TutorialUnlockConditionCsv> GetAllUnlockCondition() => [.. unlockConditions.Values];

    public bool TryGetTutorialOfStep(TutorialFeatureType featureType, int step, [NotNullWhen(true)] out TutorialStepCsv? data)
    {
        data = null;
        return tutorials.TryGetValue(featureType, out var steps) && steps.TryGetValue(step, out data);
    }

    /// <summary>
    /// The map is sorted by step id, so its last key is the highest: steps 1, 2 and 3 give 3. A
    /// tutorial that is missing or empty gives 0.
    /// </summary>
    public int GetLastStepOfTutorial(TutorialFeatureType tutorialFeatureType) =>
        tutorials.GetValueOrDefault(tutorialFeatureType) is { Count: > 0 } steps
            ? steps.Keys[^1]
            : TutorialConstant.NOT_HAVE_DATA_STEP;

    public void CardTutorial() => ConvertSteps(TutorialFeatureType.card_tutorial);

    public void DungeonGemTutorial() => ConvertSteps(TutorialFeatureType.dungeon_gem_tutorial);

    public void BallTutorial() => ConvertSteps(TutorialFeatureType.ball_tutorial);

    public void BoosterTutorial() => ConvertSteps(TutorialFeatureType.booster_tutorial);

    public void CampaignUpgradeTutorial() => ConvertSteps(TutorialFeatureType.campaign_upgrade_tutorial);

    public void ConvertTutorialUnlockCondition()
    {
        unlockConditions.Clear();
        // Row order is kept, and TutorialService creates its records in that order, which decides
        // which tutorial goes first.
        foreach (var row in _needConvertTutorialUnlockCondition)
            unlockConditions.TryAdd(row.tutorialFeatureType, row);
    }

    private void ConvertSteps(TutorialFeatureType tutorial) =>
        tutorials[tutorial] = _needConvertTutorialData.DistinctBy(row => row.stepId).ToSortedMap(row => row.stepId);
}
