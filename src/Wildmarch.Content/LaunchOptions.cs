namespace Wildmarch.Content;

/// <summary>Everything that a launch of the game takes from outside.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder of the player's files.</summary>
    public required string DataDirectory { get; init; }

    public required IClock Clock { get; init; }
    public required int Seed { get; init; }
    public required ILogSink LogSink { get; init; }

    /// <summary>Whether the developer's tools are within reach.</summary>
    public bool IsDeveloper { get; init; }
}
