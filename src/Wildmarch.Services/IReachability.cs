namespace Wildmarch.Services;

/// <summary>Whether the device has a network.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
