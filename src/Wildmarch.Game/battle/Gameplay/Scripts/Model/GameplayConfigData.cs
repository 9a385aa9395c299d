/*
 * Holds the tuning rows for stat gates and clone holders, sorted by level or full level. The
 * tables start empty and must be filled before a lookup.
 */
namespace Gameplay;

/// <summary>The battle's tables. A missing key gives the row with the largest key.</summary>
public sealed class GameplayConfigData
{
    public SortedList<int, EffectObjConfigCsv> effectObjConfig = [];
    public SortedList<int, CloneHolderConfigCsv> cloneHolderConfig = [];
    public SortedList<int, CloneHolderFullLevelMultiplier> cloneHolderFullLevelMultiplierMap = [];

    public CloneHolderConfigCsv GetCloneHolderConfig(int level) => cloneHolderConfig.GetOrLast(level);

    public EffectObjConfigCsv GetEffectObjConfig(int fullLevel) => effectObjConfig.GetOrLast(fullLevel);

    /// <summary>
    /// Scales a base need by the full level's multiplier: 200 at a multiplier of 3 becomes 600.
    /// </summary>
    public BigNumber GetCloneHolderValueCalculated(int fullLevel, BigNumber valueBase) =>
        valueBase * cloneHolderFullLevelMultiplierMap.GetOrLast(fullLevel).multiplier;
}
