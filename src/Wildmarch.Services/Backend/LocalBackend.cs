using Wildmarch.Engine;
using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.Storage;
using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Backend;

/// <summary>
/// A backend in the player's data folder; nothing leaves the machine, and nobody is signed in unless a test does it.
/// </summary>
public sealed class LocalBackend : IBackend, IAccounts, IDocumentStore
{
    private readonly DataFolder _folder;
    private readonly Disk _disk;

    public LocalBackend(DataFolder folder, Disk disk)
    {
        (_folder, _disk) = (folder, disk);
        RemoteConfig = new LocalRemoteConfig(this, folder.PathOf("remote-config.json"));
        Analytics = new LocalAnalytics(this, folder.PathOf("analytics.jsonl"));
    }

    public event Action? StateChanged;

    public BackendFaults Faults { get; set; }
    public IAccounts Accounts => this;
    public IDocumentStore Documents => this;
    public IRemoteConfig RemoteConfig { get; }
    public IAnalytics Analytics { get; }

    public BackendUser? CurrentUser
    {
        get;
        set
        {
            field = value;
            StateChanged?.Invoke();
        }
    }

    public async GameTask<DependencyStatus> CheckDependencies()
    {
        await Answer();
        return Faults.HasFlag(BackendFaults.Dependencies) ? DependencyStatus.Unavailable : DependencyStatus.Available;
    }

    /// <summary>The log file is the only crash report there is.</summary>
    public void SetCrashReportUser(string userId) => Log.Info($"[BACKEND] Crash reports belong to {userId}");

    public GameTask ReloadUser() => Answer(BackendFaults.Accounts);

    public async GameTask<DocumentSnapshot?> Read(string collection, string id)
    {
        await Answer(BackendFaults.Documents);
        return _disk.Read(PathOf(collection, id)) is { } json ? new DocumentSnapshot(StoredJson.ReadFields(json)) : null;
    }

    public async GameTask Overwrite(string collection, string id, object record)
    {
        var json = StoredJson.ToBytes(StoredJson.From(DocumentSnapshot.Of(record).Fields));
        await Answer(BackendFaults.Documents);
        _disk.Rewrite(PathOf(collection, id), json);
    }

    /// <summary>Lets a frame pass, as a remote service would, and fails if that part has been told to.</summary>
    internal async GameTask Answer(BackendFaults part = BackendFaults.None)
    {
        await Wait.Frames(Scene.Persistent);
        FailIfTold(part);
    }

    internal void FailIfTold(BackendFaults part)
    {
        if ((Faults & part) != 0)
            throw new IOException($"The backend's {part} service is down.");
    }

    private string PathOf(string collection, string id) => _folder.PathOf("cloud", collection, id + ".json");
}
