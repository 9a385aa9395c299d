namespace Cheat;

/// <summary>Puts gems into the piggy bank.</summary>
public sealed class CheatPiggyBank : CheatValueWidget
{
    protected override void Apply(int value) => PlayerService.PiggyBankService.CheatSavingGem(value);
}
