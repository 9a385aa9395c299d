using Character;

namespace Gameplay;

/// <summary>The damage that takes a clone holder past one level, counted in the attacks of a fighter of some level.</summary>
public sealed class CloneHolderConfigCsv
{
    public int level;
    public float cloneNumberMultiplier;
    public int cloneNumberLevelBase;
    public float cloneLevelMultiplier;
    public int cloneLevelLevelBase;

    /// <summary>The damage on mines that adds a clone place.</summary>
    public BigNumber GetNextLevelCloneNumberNeed(int characterId) =>
        Attack(characterId, cloneNumberLevelBase) * cloneNumberMultiplier;

    /// <summary>The damage on the holder that raises its clones' level.</summary>
    public BigNumber GetNextLevelCloneLevelNeed(int characterId) =>
        Attack(characterId, cloneLevelLevelBase) * cloneLevelMultiplier;

    private static BigNumber Attack(int characterId, int characterLevel) =>
        GameplayHelper.GetCharacterStats(characterId, characterLevel).GetStat(StatType.attack);
}
