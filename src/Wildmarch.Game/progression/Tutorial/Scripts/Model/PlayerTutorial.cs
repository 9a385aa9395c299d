namespace Tutorial;

/// <summary>How far one tutorial has got.</summary>
public sealed class PlayerTutorial : IFirestoreDeserialize
{
    [CloudField(TutorialTag.TUTORIAL_FEATURE_TYPE)]
    public TutorialFeatureType TutorialFeatureType { get; set; }

    /// <summary>The step to run next; one past the last when the tutorial is done.</summary>
    [CloudField(TutorialTag.STEP)]
    public int Step { get; set; } = TutorialConstant.DEFAULT_FIRST_STEP;

    [CloudField(TutorialTag.TUTORIAL_STATE)]
    public TutorialState TutorialState { get; set; }

    public void ToTutorialState(TutorialState newState) => TutorialState = newState;

    public void Deserialize(Dictionary<string, object?> data)
    {
        TutorialFeatureType = (TutorialFeatureType)FirestoreUtils.ToInt(data, TutorialTag.TUTORIAL_FEATURE_TYPE);
        Step = FirestoreUtils.ToInt(data, TutorialTag.STEP);
        TutorialState = (TutorialState)FirestoreUtils.ToInt(data, TutorialTag.TUTORIAL_STATE);
    }
}
