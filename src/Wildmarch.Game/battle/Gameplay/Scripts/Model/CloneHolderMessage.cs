namespace Gameplay;

/// <summary>Asks the run for <paramref name="number"/> more fighters of <paramref name="level"/>.</summary>
public readonly record struct CloneHolderMessage(int number, int level);
