using Wildmarch.Services;

namespace Wildmarch.Playtest;

/// <summary>A network that a test can unplug.</summary>
public sealed class ManualNetwork : IReachability
{
    public bool IsReachable { get; set; } = true;
}
