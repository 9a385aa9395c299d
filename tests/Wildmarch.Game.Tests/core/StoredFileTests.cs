/*
 * Holds the stored formats still by passing sample files under core/Stored through the code that
 * reads and writes them, and comparing the text that comes out. The save tests load records with a
 * SaveStore, write them by Save and then Commit, and read the result from the folder of the
 * running services. Samples under older and journal stand for files that may change as they are
 * read. The cloud and analytics tests go through the services and the backend instead, and need
 * Step to let unawaited work finish.
 */
using Booster;
using Diary;
using Shop;
using Wildmarch.Engine.Storage;
using Wildmarch.Engine.Tests;

namespace Wildmarch.Game.Tests;

/// <summary>
/// Files that an earlier version of the game wrote, with every member of every record set: read and written again, they must
/// come out byte for byte as they were, or players' saves and documents would change under them.
/// </summary>
public sealed class StoredFileTests : ServicesTest
{
    private const string PlayerId = "player-1";

    private static DataFolder Folder => GameHost.Service<DataFolder>();

    [Fact]
    public void Every_save_reads_and_writes_back_unchanged()
    {
        var names = Directory.GetFiles(Stored("saves")).Select(Path.GetFileName).ToList();
        // The samples are copied and loaded from a folder of their own, so that the old store
        // cannot touch them and the new files are written to a different place from the ones read.
        using var old = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(old.Path, "saves"));
        names.ForEach(name => File.Copy(Stored("saves", name!), Path.Combine(old.Path, "saves", name!)));
        using var oldFolder = new DataFolder(old.Path);
        var oldStore = new SaveStore(oldFolder, new Disk(), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);

        var store = new SaveStore(Folder, new Disk(), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);
        foreach (var name in names)
        {
            var key = Path.GetFileNameWithoutExtension(name)!;
            // A sample that yields no record stops the test here, naming the file, instead of
            // saving nothing under its key.
            store.Save(key, oldStore.Load(key, name!) ?? throw new InvalidDataException($"{name} holds no {key}"), name!);
        }

        // One commit covers all the records saved in the loop; the files are compared only after
        // it.
        store.Commit();

        // A new record type without a sample makes the counts differ, so it cannot be added and
        // left untested.
        Assert.Equal(BasePlayerCollection.RecordTypes.Count(), names.Count);
        Assert.All(names, name => Assert.Equal(
            File.ReadAllText(Stored("saves", name!)), File.ReadAllText(Folder.PathOf("saves", name!))));
    }

    /// <summary>
    /// An account of a version that also kept how far the clock had been seen set, and the moments of records found ahead of
    /// it, which are no longer kept.
    /// </summary>
    [Fact]
    public void An_account_with_fields_that_are_no_longer_kept_loads_and_the_next_write_drops_them()
    {
        Directory.CreateDirectory(Folder.PathOf("saves"));
        File.Copy(Stored("older", "player_auth.json"), Folder.PathOf("saves", "player_auth.json"));
        var store = new SaveStore(Folder, new Disk(), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);

        var account = Assert.IsType<PlayerAuthCollection>(store.Load("player_auth", "player_auth.json"));
        store.Save("player_auth", account, "player_auth.json");
        store.Commit();

        // The sample under saves holds the same account without the dropped fields, so equal text
        // shows both that they are gone and that the rest was kept.
        Assert.Equal(File.ReadAllText(Stored("saves", "player_auth.json")), File.ReadAllText(Folder.PathOf("saves", "player_auth.json")));
    }

    /// <summary>Records of a version that did not keep the time left of what runs out: theirs is counted afresh.</summary>
    [Theory]
    [InlineData("player_booster")]
    [InlineData("player_shop")]
    [InlineData("player_diary")]
    public void A_record_without_the_time_left_of_what_runs_out_loads(string key)
    {
        Directory.CreateDirectory(Folder.PathOf("saves"));
        File.Copy(Stored("older", key + ".json"), Folder.PathOf("saves", key + ".json"));
        var store = new SaveStore(Folder, new Disk(), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);

        // Each record keeps its time left in a different place. Single demands that the sample
        // holds exactly one booster or one pack.
        var left = store.Load(key, key + ".json") switch
        {
            PlayerBoosterCollection boosters => boosters.BoosterMap.Values.Single().Left,
            PlayerShopCollection shop => shop.PackActivated.Values.Single().Left,
            PlayerDiaryCollection diary => diary.CountdownLeft,
            var other => throw new InvalidDataException($"{key}.json holds {other}"),
        };
        // A default start means that the missing time was read as not yet begun, and not refused
        // as an error.
        Assert.Equal(default, left.Start);
    }

    /// <summary>
    /// The journal is the one file copied in, and neither Save nor Commit is called, so the record
    /// and the file compared below both have to come out of it.
    /// </summary>
    [Fact]
    public void A_journal_left_by_a_crash_is_finished()
    {
        Directory.CreateDirectory(Folder.PathOf("saves"));
        File.Copy(Stored("journal", "commit.journal"), Folder.PathOf("saves", "commit.journal"));

        var store = new SaveStore(Folder, new Disk(), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);

        Assert.Equal("text216", Assert.IsType<PlayerSettingCollection>(store.Load("player_setting", "player_setting.json")).PlayerId);
        Assert.Equal(File.ReadAllText(Stored("saves", "player_setting.json")), File.ReadAllText(Folder.PathOf("saves", "player_setting.json")));
    }

    [Fact]
    public void Every_cloud_document_reads_and_writes_back_unchanged()
    {
        ((LocalBackend)GameHost.Service<IBackend>()).CurrentUser = new BackendUser(PlayerId, IsAnonymous: false, ["google"]);
        FirebaseService.Instance.Initialize().Forget();
        // Initialize is not awaited, so frames are stepped to let it finish before documents are
        // put in place.
        Step(5);
        var documents = Directory.GetFiles(Stored("cloud"), "*.json", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(Stored("cloud"), path), File.ReadAllText);
        foreach (var (name, json) in documents)
            new Disk().Write(Path.Combine(Folder.PathOf("cloud"), name), System.Text.Encoding.UTF8.GetBytes(json));
        // Read for the effect of the access alone, before the online copies are loaded into the
        // services.
        _ = (PlayerService.CampaignService, PlayerService.DungeonService);
        SaveLoadService.Instance.LoadOnlineAll().Forget();
        Step(2);
        // Removes the documents once they have been loaded, so that the files compared at the end
        // must have been written anew.
        Directory.Delete(Folder.PathOf("cloud"), recursive: true);

        foreach (var service in PlayerService.AllServices)
        {
            // Takes the online copy as the service's own record, which the next line then sends
            // back to the cloud.
            service.SaveOverride(selectOnline: true);
            SaveLoadService.Instance.GetSaveLoadHolder(service.CollectionName).SaveOnline(PlayerId);
        }

        Step(2);

        Assert.Equal(BasePlayerCollection.RecordTypes.Count(), documents.Count);
        Assert.All(documents, document => Assert.Equal(document.Value, File.ReadAllText(Path.Combine(Folder.PathOf("cloud"), document.Key))));
    }

    /// <summary>
    /// The parameters cover text, int, float, double, bool, long and an enum, and the quote
    /// property has characters that a JSON writer may escape, so a change in how any of them is
    /// written shows up in the line.
    /// </summary>
    [Fact]
    public void An_analytics_event_is_the_same_line_as_before()
    {
        var analytics = GameHost.Service<IBackend>().Analytics;
        analytics.SetUserId(PlayerId);
        analytics.SetUserProperty("level", "12");
        analytics.SetUserProperty("quote", "a \"b\" <c> & é");

        analytics.LogEvent(
            "end_level",
            [("level", "12"), ("count", 3), ("share", 1.5f), ("rate", 2.25), ("won", true), ("big", 5L), ("money", MoneyType.gem)]);

        Assert.Equal(File.ReadAllText(Stored("analytics.jsonl")), File.ReadAllText(Folder.PathOf("analytics.jsonl")));
    }

    /// <summary>
    /// Looks beside the built tests, so the samples have to be copied to the output folder with
    /// them.
    /// </summary>
    private static string Stored(params string[] path) => Path.Combine([AppContext.BaseDirectory, "core", "Stored", .. path]);
}
