namespace Tutorial;

/// <summary>One step of a tutorial: its hints, its main sub-step and what follows that.</summary>
public sealed class TutorialStepCsv
{
    public int stepId;
    public TutorialData[] tutorialData = [];
}
