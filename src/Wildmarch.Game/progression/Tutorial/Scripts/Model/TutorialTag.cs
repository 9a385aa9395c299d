namespace Tutorial;

/// <summary>The cloud field names of the tutorial record.</summary>
public static class TutorialTag
{
    public const string TUTORIALS = "tutorials";
    public const string TUTORIAL_FEATURE_TYPE = "tutorial_feature_type";
    public const string STEP = "step";
    public const string TUTORIAL_STATE = "tutorial_state";
}
