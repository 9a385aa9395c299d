namespace Gameplay;

/// <summary>How much harder the clone holders of a full level are.</summary>
public sealed class CloneHolderFullLevelMultiplier
{
    public int fullLevel;
    public int multiplier;
}
