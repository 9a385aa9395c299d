using Wildmarch.Engine.Storage;
using Wildmarch.Services;

namespace Wildmarch.Content;

/// <summary>Everything that a launch of the game takes from outside.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder of the player's files.</summary>
    public required string DataDirectory { get; init; }

    public required IClock Clock { get; init; }
    public required int Seed { get; init; }
    public required ILogSink LogSink { get; init; }
    public Disk Disk { get; init; } = new();
    public IReachability Reachability { get; init; } = new SystemReachability();

    /// <summary>Whether the developer's tools are within reach.</summary>
    public bool IsDeveloper { get; init; }
}
