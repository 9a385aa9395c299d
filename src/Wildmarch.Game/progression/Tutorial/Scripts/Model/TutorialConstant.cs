namespace Tutorial;

/// <summary>The values that have a meaning of their own in tutorials.</summary>
public static class TutorialConstant
{
    public const int DEFAULT_FIRST_STEP = 1;

    /// <summary>The last step of a tutorial that has none.</summary>
    public const int NOT_HAVE_DATA_STEP = 0;

    /// <summary>The required number of a sub-step that never completes.</summary>
    public const int INFINITY_REQUIRE = -1;

    /// <summary>The close delay of a dialog that stays open.</summary>
    public const float INFINITY_TIMER = -1;
}
