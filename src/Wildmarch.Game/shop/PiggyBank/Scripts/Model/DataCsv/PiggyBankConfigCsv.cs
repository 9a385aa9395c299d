namespace PiggyBank;

/// <summary>One level of the bank.</summary>
public sealed class PiggyBankConfigCsv
{
    public int level;
    public string gameProductId = PiggyBankConstant.PIGGY_BANK_ID_PRODUCT;

    /// <summary>The saving from which the bank can be taken.</summary>
    public int minActive;

    /// <summary>The capacity.</summary>
    public int maxActive;

    /// <summary>The gems saved at the end of each run.</summary>
    public int gemPerCampaign;
}
