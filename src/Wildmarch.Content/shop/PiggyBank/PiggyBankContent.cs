using PiggyBank;

namespace Wildmarch.Content;

/// <summary>The piggy bank's table, its windows and its button on the main menu.</summary>
internal static class PiggyBankContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(() => new PiggyBankConfigData(
            Tables.Read<PiggyBankConfigCsv>("piggy_bank/levels"), Tables.Read<PiggyBankBonusRewardCsv>("piggy_bank/bonuses")));
    }
}
