namespace Wildmarch.Playtest;

/// <summary>How the bot fared in one age.</summary>
/// <param name="Power">The main menu's power figure before the last run.</param>
/// <param name="Buff">The factor by which cards and balls raise the attack.</param>
public sealed record AgeReport(
    int FullLevel, bool IsCleared, IReadOnlyList<RunReport> Runs, double Minutes, float Power, float Buff);
