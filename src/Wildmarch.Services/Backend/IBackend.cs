using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Backend;

/// <summary>Whether the backend can run on this device.</summary>
public enum DependencyStatus
{
    Invalid,
    Available,
    Unavailable,
}

/// <summary>The hosted backend. What is awaitable answers on a later frame.</summary>
public interface IBackend
{
    IAccounts Accounts { get; }
    IDocumentStore Documents { get; }
    IRemoteConfig RemoteConfig { get; }
    IAnalytics Analytics { get; }

    GameTask<DependencyStatus> CheckDependencies();

    /// <summary>Names the user in crash reports.</summary>
    void SetCrashReportUser(string userId);
}
