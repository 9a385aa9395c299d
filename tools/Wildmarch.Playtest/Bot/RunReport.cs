namespace Wildmarch.Playtest;

/// <summary>How the bot fared in one run.</summary>
/// <param name="Upgrades">The levels of the four upgrades that it began with.</param>
/// <param name="Gold">Its tally, in gold pick-ups of the age.</param>
/// <param name="BuysNothing">Whether the gold held afterwards bought no upgrade although there was one left to buy.</param>
public sealed record RunReport(int Level, IReadOnlyList<int> Upgrades, double Seconds, float Gold, bool BuysNothing);
