namespace Unlocker;

/// <summary>
/// One condition in a table row. Counts and levels stand in the id; only an amount of money stands in the value.
/// </summary>
public sealed class UnlockerConditionCsv
{
    public UnlockerType unlockerType;
    public int targetId;
    public int targetValue;
}
