using System.Net.NetworkInformation;

namespace Wildmarch.Services;

/// <summary>What the operating system reports. Nothing is sent.</summary>
public sealed class SystemReachability : IReachability
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
