using System.Net.NetworkInformation;

namespace Wildmarch.Services;

/// <summary>Whether the device has a network.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

/// <summary>What the operating system reports. Nothing is sent.</summary>
public sealed class SystemReachability : IReachability
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
