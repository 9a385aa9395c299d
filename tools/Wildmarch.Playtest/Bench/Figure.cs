namespace Wildmarch.Playtest;

/// <summary>A measurement beside its budget. It has no value when this machine cannot take it.</summary>
internal sealed record Figure(string Name, double? Value, double Budget, string Unit, string Remark = "")
{
    /// <summary>The budget is the least that will do, rather than the most.</summary>
    public bool IsMinimum { get; init; }

    public bool IsMissed => IsMinimum ? Value < Budget : Value > Budget;

    public override string ToString()
    {
        var verdict = Value is null ? "n/a" : IsMissed ? "MISS" : "ok";
        return $"{verdict,-5}{Name,-42}{Value,8:0.##} {(IsMinimum ? ">=" : "<=")} {$"{Budget} {Unit}",-16}{Remark}".TrimEnd();
    }
}
