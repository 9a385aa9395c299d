using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Backend;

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

public sealed record BackendUser(string UserId, bool IsAnonymous, IReadOnlyList<string> ProviderIds, bool IsValid = true);

public interface IAccounts
{
    event Action? StateChanged;

    BackendUser? CurrentUser { get; }

    GameTask ReloadUser();
}

public interface IDocumentStore
{
    /// <summary>Gives nothing when there is no such document.</summary>
    GameTask<DocumentSnapshot?> Read(string collection, string id);

    /// <summary>Replaces the whole document by the cloud fields of <paramref name="record"/>.</summary>
    GameTask Overwrite(string collection, string id, object record);
}

/// <summary>The place of one document.</summary>
public sealed record DocumentReference(IDocumentStore Store, string Collection, string Id)
{
    public GameTask<DocumentSnapshot?> Read() => Store.Read(Collection, Id);

    public GameTask Overwrite(object record) => Store.Overwrite(Collection, Id, record);
}

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }
    DateTime LastFetchTime { get; }

    /// <summary>The values are longs, bools and strings; a fetched value must be of its default's type.</summary>
    GameTask SetDefaults(IReadOnlyDictionary<string, object> defaults);

    GameTask Fetch(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched values in force.</summary>
    GameTask Activate();

    object? GetValue(string key);
}

public interface IAnalytics
{
    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}
