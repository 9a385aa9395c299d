namespace Tutorial;

/// <summary>The life of a sub-step.</summary>
public enum TutorialTypeState
{
    inactive = 0,
    active = 1,
    finish = 2,
}
