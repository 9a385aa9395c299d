using Unlocker;

namespace Tutorial;

/// <summary>A tutorial and the conditions that must all hold for it to open.</summary>
public sealed class TutorialUnlockConditionCsv
{
    public TutorialFeatureType tutorialFeatureType;
    public UnlockerConditionCsv[] conditions = [];
}
