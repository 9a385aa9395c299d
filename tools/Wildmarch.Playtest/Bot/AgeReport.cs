namespace Wildmarch.Playtest;

/// <summary>How the bot fared in one age.</summary>
/// <param name="Power">The main menu's power figure before the last run.</param>
/// <param name="Buff">The factor by which cards and balls raise the attack.</param>
public sealed record AgeReport(
    int FullLevel, bool IsCleared, IReadOnlyList<RunReport> Runs, double Minutes, float Power, float Buff);

/// <summary>How the bot fared in one run.</summary>
/// <param name="Upgrades">The levels of the four upgrades that it began with.</param>
/// <param name="Gold">Its tally, in gold pick-ups of the age.</param>
/// <param name="BuysNothing">Whether the gold held afterwards bought no upgrade although there was one left to buy.</param>
public sealed record RunReport(int Level, IReadOnlyList<int> Upgrades, double Seconds, float Gold, bool BuysNothing);
