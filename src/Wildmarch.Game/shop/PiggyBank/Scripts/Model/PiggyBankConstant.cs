namespace PiggyBank;

/// <summary>The piggy bank's fixed values.</summary>
public static class PiggyBankConstant
{
    public const string PIGGY_BANK_ID_PRODUCT = "piggy_bank";

    /// <summary>No rule reads it: each bank level has a figure of its own.</summary>
    public const int GEM_SAVE_EACH_CAMPAIGN = 20;
}
