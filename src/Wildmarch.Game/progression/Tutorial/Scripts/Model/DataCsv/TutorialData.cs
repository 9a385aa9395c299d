namespace Tutorial;

/// <summary>One sub-step. Those of a step are numbered consecutively.</summary>
public sealed class TutorialData
{
    public int subStepId;
    public TutorialType tutorialType;

    /// <summary>By kind: a screen type, a dungeon type, a booster id or a campaign upgrade type.</summary>
    public int targetId;

    /// <summary>How many counted events complete it, or <see cref="TutorialConstant.INFINITY_REQUIRE"/>.</summary>
    public int requireNumber;

    /// <summary>Marks the main sub-step, whose completion advances the saved step.</summary>
    public bool finishStep;

    public string extraContent = "";
}
