namespace PiggyBank;

/// <summary>The piggy bank's saved state.</summary>
public sealed class PlayerPiggyBankCollection : BasePlayerCollection
{
    public int Level { get; set; } = 1;
    public int GemSaving { get; set; }

    /// <summary>The levels whose bonus has been claimed.</summary>
    public HashSet<int> LevelClaimed { get; set; } = [];

    public void OnSaveGem(int amount) => GemSaving += amount;

    public void OnPurchasePiggyBank(int levelAdd) => (Level, GemSaving) = (Level + levelAdd, 0);

    public void OnClaimBonusReward(int level) => LevelClaimed.Add(level);
}
