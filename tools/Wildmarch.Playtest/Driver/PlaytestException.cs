namespace Wildmarch.Playtest;

/// <summary>The game did not behave as a player would need it to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
