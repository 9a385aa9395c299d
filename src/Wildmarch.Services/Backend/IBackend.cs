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

/// <summary>A signed-in user, with the providers that vouch for them.</summary>
public sealed record BackendUser(string UserId, bool IsAnonymous, IReadOnlyList<string> ProviderIds, bool IsValid = true);

/// <summary>The place of one document.</summary>
public sealed record DocumentReference(IDocumentStore Store, string Collection, string Id)
{
    public GameTask<DocumentSnapshot?> Read() => Store.Read(Collection, Id);

    public GameTask Overwrite(object record) => Store.Overwrite(Collection, Id, record);
}

/// <summary>How the last fetch of the remote configuration went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
