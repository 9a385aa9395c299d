using System.Diagnostics;

namespace Wildmarch.Playtest;

/// <summary>A measurement beside its budget. It has no value when this machine cannot take it.</summary>
internal sealed record Figure(string Name, double? Value, double Budget, string Unit, string Remark = "")
{
    public const double Megabyte = 1024 * 1024;

    /// <summary>The budget is the least that will do, rather than the most.</summary>
    public bool IsMinimum { get; init; }

    public bool IsMissed => IsMinimum ? Value < Budget : Value > Budget;

    /// <summary>The most that the process has held so far.</summary>
    public static Figure ResidentMemory(string name)
    {
        using var process = Process.GetCurrentProcess();
        return new(name, process.PeakWorkingSet64 / Megabyte, 300, "MB", "resident, at its peak");
    }

    public override string ToString()
    {
        var verdict = Value is null ? "n/a" : IsMissed ? "MISS" : "ok";
        return $"{verdict,-5}{Name,-42}{Value,8:0.##} {(IsMinimum ? ">=" : "<=")} {$"{Budget} {Unit}",-16}{Remark}".TrimEnd();
    }
}
