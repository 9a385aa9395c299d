namespace Collectible;

/// <summary>The fragments that lead from a level to the next.</summary>
public abstract class LevelConfigCsv
{
    public int level;
    public int fragmentRequire;
}
