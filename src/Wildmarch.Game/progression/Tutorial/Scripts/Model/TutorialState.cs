namespace Tutorial;

/// <summary>The life of a tutorial.</summary>
public enum TutorialState
{
    not_open = 0,
    doing = 1,
    done = 2,
}
