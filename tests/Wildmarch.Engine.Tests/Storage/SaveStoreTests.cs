/*
 * Tests a SaveStore on a real temporary folder: records are saved, committed, and read back
 * through a new store, as after a relaunch. The stores of a test share one DataFolder, so only
 * what reached the disk passes from one to the next. Damage is made by writing files by hand, and
 * failed writes by a FailingDisk, which stops at a named step or cuts the power at a counted
 * moment. Recovery runs when a later store is opened with a working disk.
 */
using System.ComponentModel;
using System.Text.Json.Serialization;
using Wildmarch.Engine.Storage;

namespace Wildmarch.Engine.Tests.Storage;

/// <summary>Saving records safely, and recovering from damage and from failed writes.</summary>
public sealed class SaveStoreTests : EngineTest
{
    private const string Key = "purse";
    private const string FileName = "purse.json";
    /// <summary>
    /// Both files use the same key, so a record is found by its file and key together.
    /// </summary>
    private const string OtherFileName = "bag.json";

    private readonly DataFolder _folder;

    public SaveStoreTests()
    {
        // Not disposed here, since the tests still need the folder after the constructor; it is
        // handed to Host instead.
        var temporary = new TemporaryFolder();
        Host.Provide(_folder = new DataFolder(temporary.Path));
        Host.Provide(temporary);
    }

    /// <summary>
    /// The points at which FailingDisk can stop. Some lie before an act, and others, such as
    /// HalfWritten and BackupRemoved, come after part of the work is done.
    /// </summary>
    public enum Interruption
    {
        BeforeWriting,
        HalfWritten,
        BeforeSwapping,
        BackupRemoved,
        OldFileMovedToBackup,
        AfterSwapping,
        BeforeRemoving,
        BeforeFlushingFolder,
    }

    /// <summary>
    /// Each text must be found damaged: cut short, not JSON, of the wrong shape, of an unknown
    /// type, or with a bad record. Among the records, one lacks Coins, one has 99999999999, which
    /// overflows an int, and others hold null where Purse allows none. The slice of 60 characters
    /// ends inside the name "Record".
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        "\0\0\0\0",
        "not json",
        FileWith("""{ "Coins": 5, "Owner": "a", "Keys": [] }""")[..60],
        "null",
        "[]",
        "{}",
        """{ "Version": 1 }""",
        """{ "Version": "one", "Entries": {} }""",
        """{ "Version": 1, "Entries": null }""",
        """{ "Version": 1, "Entries": { "purse": null } }""",
        """{ "Version": 1, "Entries": { "purse": { "Type": "Purse" } } }""",
        FileWith("{}", type: "System.Text.StringBuilder"),
        FileWith("null"),
        FileWith("""{ "Owner": "a", "Keys": [] }"""),
        FileWith("""{ "Coins": "many", "Owner": "a", "Keys": [] }"""),
        FileWith("""{ "Coins": 99999999999, "Owner": "a", "Keys": [] }"""),
        FileWith("""{ "Coins": 5, "Owner": null, "Keys": [] }"""),
        FileWith("""{ "Coins": 5, "Owner": "a", "Keys": [null] }"""),
    ];

    /// <summary>A sound file of seven coins, as a journal carries it.</summary>
    private const string SevenCoins =
        "eyJWZXJzaW9uIjoxLCJFbnRyaWVzIjp7InB1cnNlIjp7IlR5cGUiOiJQdXJzZSIsIlJlY29yZCI6eyJDb2lucyI6NywiT3duZXIiOiJhIiwiS2V5cyI6W119fX19";

    /// <summary>
    /// In a journal beside a sound file, this makes the whole journal be dropped, the sound file
    /// included.
    /// </summary>
    private const string SevenCoinsOfAnUnknownType =
        "eyJWZXJzaW9uIjoxLCJFbnRyaWVzIjp7InB1cnNlIjp7IlR5cGUiOiJXYWxsZXQiLCJSZWNvcmQiOnsiQ29pbnMiOjcsIk93bmVyIjoiYSIsIktleXMiOltdfX19fQ==";

    private const string SevenCoinsOfANewerGame = "eyJWZXJzaW9uIjoyLCJFbnRyaWVzIjp7fX0=";

    private string SavePath => _folder.PathOf("saves", FileName);
    /// <summary>
    /// Replacing a save file leaves its former bytes here, which makes the backup one commit older
    /// than the file.
    /// </summary>
    private string BackupPath => SavePath + ".bak";
    private string OtherPath => _folder.PathOf("saves", OtherFileName);
    /// <summary>
    /// Holds the files of one commit by name until they are all in place. Opening a store finishes
    /// a journal left behind, or drops it if it is unsound.
    /// </summary>
    private string JournalPath => _folder.PathOf("saves", "commit.journal");

    [Fact]
    public void Each_key_holds_its_last_record_until_it_is_deleted()
    {
        var store = SaveCoins(1, 2);
        store.Save("other", new Purse { Owner = "Åsa", Keys = ["red"] }, FileName);
        store.Commit();

        Assert.Equal(2, CoinsAfterRelaunch());
        Assert.Equivalent(new Purse { Owner = "Åsa", Keys = ["red"] }, Open().Load("other", FileName), strict: true);

        // Deleting one key must leave the other record in the same file, and takes effect on disk
        // with the commit.
        store.Delete(Key, FileName);
        store.Commit();

        Assert.False(Open().KeyExists(Key, FileName));
        Assert.True(Open().KeyExists("other", FileName));
    }

    [Fact]
    public void A_file_from_before_an_optional_member_is_sound()
    {
        SaveCoins(1);
        // AddedLater is absent here and is filled in thanks to its DefaultValue, whereas a missing
        // Coins counts as damage.
        File.WriteAllText(SavePath, FileWith("""{ "Coins": 5, "Owner": "a", "Keys": [] }"""));

        Assert.Equal(5, CoinsAfterRelaunch());
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_and_its_backup_takes_over(string damaged)
    {
        SaveCoins(1, 2);
        File.WriteAllText(SavePath, damaged);

        // The backup holds the first of the two commits, so the coins fall back from 2 to 1.
        Assert.Equal(1, CoinsAfterRelaunch());
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains(Warnings, line => line.Contains("purse.json is damaged"));
        Assert.Contains(Warnings, line => line.Contains("restored from its backup"));
        // A second relaunch finds the same record, so the recovery left the folder in a lasting,
        // sound state.
        Assert.Equal(1, CoinsAfterRelaunch());
    }

    [Fact]
    public void A_damaged_file_that_may_not_be_moved_aside_is_named_and_left_where_it_is()
    {
        SaveCoins(1, 2);
        File.WriteAllText(SavePath, "not a save");
        // Moving a file aside goes through Swap, so a stop before swapping is enough to refuse it.
        var refused = new FailingDisk
        {
            Step = Interruption.BeforeSwapping,
            Cause = new UnauthorizedAccessException("Access to the path is denied."),
        };

        var refusal = Assert.Throws<IOException>(() => Open(refused).Load(Key, FileName)).Message;

        Assert.StartsWith($"The save file {SavePath} is damaged and cannot be moved aside: Access to the path is denied.", refusal);
        Assert.Equal("not a save", File.ReadAllText(SavePath));
        // Nothing was lost by the refusal: with a working disk the file is moved aside and the
        // backup's 1 coin is read.
        Assert.Equal(1, CoinsAfterRelaunch());
    }

    [Fact]
    public void No_damaged_file_is_ever_lost_even_when_the_backup_is_damaged_too()
    {
        // The second round damages files of the same names again, so the number must rise to 2
        // instead of overwriting the first copies.
        foreach (var (damage, number) in new[] { ("first", 1), ("second", 2) })
        {
            SaveCoins(1, 2);
            File.WriteAllText(SavePath, damage);
            File.WriteAllText(BackupPath, damage + " backup");
            var store = Open();
            // With file and backup both unusable there is no record to give, and the store lists
            // the copies it set aside.
            Assert.Null(store.Load(Key, FileName));
            Assert.Equal([$"{SavePath}.damaged-{number}", $"{BackupPath}.damaged-{number}"], store.StartedAfresh);
        }

        var kept = Directory.GetFiles(_folder.PathOf("saves")).Select(File.ReadAllText).Order();
        Assert.Equal(["first", "first backup", "second", "second backup"], kept);
    }

    /// <summary>
    /// The old record has 2 coins and the new one 3. Up to the swap the old one must survive, even
    /// when it has already been moved to the backup; once the swap is done, the new one counts.
    /// </summary>
    [Theory]
    [InlineData(Interruption.BeforeWriting, 2)]
    [InlineData(Interruption.HalfWritten, 2)]
    [InlineData(Interruption.BeforeSwapping, 2)]
    [InlineData(Interruption.BackupRemoved, 2)]
    [InlineData(Interruption.OldFileMovedToBackup, 2)]
    [InlineData(Interruption.AfterSwapping, 3)]
    [InlineData(Interruption.BeforeFlushingFolder, 3)]
    public void An_interrupted_write_leaves_the_old_record_or_the_new_one(Interruption step, int coins)
    {
        SaveCoins(1, 2);

        var store = Open(new FailingDisk { Step = step });
        store.Save(Key, new Purse { Coins = 3 }, FileName);
        store.Commit();

        // Commit does not throw when the disk fails; the cause is kept in Failure.
        Assert.Equal("The power is off.", store.Failure?.Cause.Message);

        Assert.Equal(coins, CoinsAfterRelaunch());
        // What the interruption left behind must not hinder later saves.
        SaveCoins(4);
        Assert.Equal(4, CoinsAfterRelaunch());
    }

    [Fact]
    public void A_write_that_failed_is_not_taken_for_done()
    {
        var disk = new FailingDisk { Step = Interruption.HalfWritten };
        var store = Open(disk);
        store.Save(Key, new Purse { Coins = 3 }, FileName);
        store.Commit();
        Assert.NotNull(store.Failure);

        disk.Step = null;
        // The same bytes are saved again. If the failed attempt counted as written, the store
        // would skip them as unchanged and the coins would be lost.
        store.Save(Key, new Purse { Coins = 3 }, FileName);
        store.Commit();

        Assert.Null(store.Failure);
        Assert.Equal(3, CoinsAfterRelaunch());
    }

    [Fact]
    public void Files_saved_together_reach_the_disk_together_whenever_the_power_is_cut()
    {
        // Every round starts from 1 coin in both files, so a mixed result such as (2, 1) shows a
        // torn commit.
        SaveBoth(Open(), 1);
        var before = new[] { SavePath, OtherPath }.ToDictionary(path => path, File.ReadAllBytes);
        var moment = 0;
        for (; ; moment++)
        {
            // The power is cut one moment later in each round, until the commit ends before the
            // cut comes.
            var store = SaveBoth(Open(new FailingDisk { PowerCutAt = moment }), 2);
            var coins = BothAfterRelaunch();

            Assert.True(coins is (1, 1) or (2, 2), $"A power cut at moment {moment} left {coins}.");
            Assert.False(File.Exists(JournalPath));
            // When the new records win, both backups must hold the bytes from before, also where
            // the relaunch had to finish the commit.
            if (coins == (2, 2))
                Assert.All(before, old => Assert.Equal(old.Value, File.ReadAllBytes(old.Key + ".bak")));
            // No failure means that the cut was never reached, so the moments of the commit have
            // all been tried.
            if (store.Failure is null)
                break;
            SaveBoth(Open(), 1);
        }

        Assert.Equal((2, 2), BothAfterRelaunch());
        // Guards the loop itself: if the disk's steps were no longer counted, it would end at once
        // and prove nothing.
        Assert.True(moment > 20, $"A commit of two files took only {moment} moments.");
    }

    /// <summary>
    /// The journals are empty, torn, without files, or name a file outside the folder, with another
    /// ending, with a lone surrogate, or twice, also when only the case differs. The rest carry
    /// contents that are no sound save. One bad entry spoils the whole journal, so a sound
    /// purse.json beside it is not applied either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "Version": 1, "Files": { "purse.json": "eyJWZXJza""")]
    [InlineData("""{ "Version": 1, "Files": {} }""")]
    [InlineData("""{ "Version": 1, "Files": { "../purse.json": "e30=" } }""")]
    [InlineData("""{ "Version": 1, "Files": { "purse.txt": "e30=" } }""")]
    [InlineData("""{ "Version": 1, "Files": { "../purse.json": "e30=", "purse.txt": "e30=" } }""")]
    [InlineData("""{ "Version": 1, "Files": { "\ud800.json": "e30=" } }""")]
    [InlineData($$"""{ "Version": 1, "Files": { "purse.json": "{{SevenCoins}}", "PURSE.json": "{{SevenCoins}}" } }""")]
    [InlineData($$"""{ "Version": 1, "Files": { "purse.json": "{{SevenCoins}}", "purse.json": "{{SevenCoins}}" } }""")]
    [InlineData($$"""{ "Version": 1, "Files": { "purse.json": "{{SevenCoins}}", "bag.json": "bm90IGpzb24gYXQgYWxs" } }""")]
    [InlineData($$"""{ "Version": 1, "Files": { "bag.json": "{{SevenCoins}}", "purse.json": "e30=" } }""")]
    [InlineData(
        $$"""{ "Version": 1, "Files": { "purse.json": "{{SevenCoins}}", "bag.json": "{{SevenCoinsOfAnUnknownType}}" } }""")]
    [InlineData($$"""{ "Version": 1, "Files": { "purse.json": "{{SevenCoins}}", "bag.json": "{{SevenCoinsOfANewerGame}}" } }""")]
    public void A_journal_that_is_torn_leads_elsewhere_or_carries_what_is_not_a_save_is_dropped(string journal)
    {
        // Two commits give both files a backup, so the comparison below covers backups as well.
        SaveBoth(SaveBoth(Open(), 1), 2);
        var files = Directory.GetFiles(_folder.PathOf("saves")).ToDictionary(path => path, File.ReadAllBytes);
        // Written after the folder was listed, so the journal itself has to be gone for the lists
        // to match.
        File.WriteAllText(JournalPath, journal);

        Assert.Equal((2, 2), BothAfterRelaunch());
        Assert.Equal(files.Keys.Order(), Directory.GetFiles(_folder.PathOf("saves")).Order());
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Contains(Warnings, line => line.Contains("dropped"));
    }

    [Fact]
    public void A_failed_commit_keeps_the_records_and_tries_again_when_asked_or_with_the_next_save()
    {
        var disk = new FailingDisk { Step = Interruption.BeforeWriting };
        var store = SaveBoth(Open(disk), 2);
        // Nothing was saved since the failure, so this commit does not add to the count, which
        // stays 1.
        store.Commit();

        Assert.Equal(1, store.FailedCommits);
        // The record is served from memory, though it never reached the disk.
        Assert.Equal(2, ((Purse)store.Load(Key, OtherFileName)!).Coins);

        disk.Step = null;
        store.Retry();

        Assert.Null(store.Failure);
        Assert.Equal((2, 2), BothAfterRelaunch());

        disk.Step = Interruption.HalfWritten;
        SaveBoth(store, 3);
        disk.Step = null;
        // Only the other file is saved anew, yet the commit also writes the 3 coins still waiting
        // for the first, which gives (3, 4).
        store.Save(Key, new Purse { Coins = 4 }, OtherFileName);
        store.Commit();

        Assert.Equal(2, store.FailedCommits);
        Assert.Null(store.Failure);
        Assert.Equal((3, 4), BothAfterRelaunch());

        disk.Step = Interruption.BeforeWriting;
        SaveBoth(store, 5);
        // The disk still fails, but 3 and 4 are what it already holds. With nothing left to write,
        // the commit succeeds and clears the failure.
        store.Save(Key, new Purse { Coins = 3 }, FileName);
        store.Save(Key, new Purse { Coins = 4 }, OtherFileName);
        store.Commit();

        Assert.Equal(3, store.FailedCommits);
        Assert.Null(store.Failure);
    }

    [Theory]
    [InlineData("full", SaveFailureKind.DiskFull)]
    [InlineData("denied", SaveFailureKind.NotAllowed)]
    [InlineData("folder", SaveFailureKind.InTheWay)]
    [InlineData("other", SaveFailureKind.Other)]
    public void A_failure_says_what_kept_the_save_from_the_disk(string cause, SaveFailureKind kind)
    {
        var store = SaveCoins(1);
        if (cause == "folder")
        {
            // The store is already open by now; opening one with a folder in the way would be
            // refused before any save.
            File.Delete(SavePath);
            Directory.CreateDirectory(SavePath);
        }
        else
        {
            // The cut at moment 0 makes the first disk step of the commit throw the given cause.
            store = Open(new FailingDisk
            {
                PowerCutAt = 0,
                Cause = cause == "full" ? new IOException("No space left on device", 28)
                    : cause == "denied" ? new UnauthorizedAccessException("Access is denied.")
                    : new IOException("The cable is loose."),
            });
        }

        store.Save(Key, new Purse { Coins = 2 }, FileName);
        store.Commit();

        Assert.Equal((kind, SavePath), (store.Failure?.Kind, store.Failure?.Path));
    }

    [Fact]
    public void Unchanged_bytes_are_not_written_again()
    {
        // The third commit repeats the second. Had it been written, the backup would hold 2
        // instead of 1.
        SaveCoins(1, 2, 2);

        // Any write would fail on this disk, so the absence of a failure shows that none was
        // tried.
        var store = Open(new FailingDisk { Step = Interruption.BeforeWriting });
        store.Save(Key, new Purse { Coins = 2 }, FileName);
        store.Commit();

        Assert.Null(store.Failure);

        // With the file gone the backup is read, and its 1 coin proves that the repeated commit
        // did not replace it.
        File.Delete(SavePath);
        Assert.Equal(1, CoinsAfterRelaunch());
    }

    [Fact]
    public void Held_writes_reach_the_disk_only_when_released()
    {
        var store = SaveCoins(1);
        store.HoldWrites();
        store.Save(Key, new Purse { Coins = 2 }, FileName);
        store.Commit();
        Assert.Equal(1, CoinsAfterRelaunch());

        // Releasing writes what was committed during the hold, without another Commit.
        store.ReleaseWrites();

        Assert.Equal(2, CoinsAfterRelaunch());
    }

    [Fact]
    public void A_file_of_a_newer_version_is_refused_and_left_alone()
    {
        const string newer = """{ "Version": 2, "Chapters": [] }""";
        SaveCoins(1, 2);
        File.WriteAllText(SavePath, newer);

        // Opening the store is what fails. A newer version is not damage, so the file is neither
        // moved aside nor replaced by its backup, which would lose newer progress.
        Assert.Contains("newer version", Assert.Throws<IOException>(() => Open()).Message);
        Assert.Equal(newer, File.ReadAllText(SavePath));
    }

    [Fact]
    public void Only_the_files_of_the_game_are_checked_and_a_folder_in_the_way_is_named()
    {
        SaveCoins(1, 2);
        Directory.CreateDirectory(_folder.PathOf("saves", "stray.json"));
        File.WriteAllText(_folder.PathOf("saves", "newer.json"), """{ "Version": 2 }""");
        // Given the list of its files, the store looks at these alone; the folder stray.json and
        // the newer version in newer.json do not stop it.
        var store = new SaveStore(_folder, new Disk(), [typeof(Purse)], PurseJson.Default, [new(FileName, Key, typeof(Purse)), new(OtherFileName, Key, typeof(Purse))]);
        Assert.Equal(2, ((Purse)store.Load(Key, FileName)!).Coins);

        File.WriteAllText(JournalPath, $$"""{ "Version": 1, "Files": { "purse.json": "{{SevenCoins}}" } }""");
        // New bytes go to the .tmp path before the swap, so a folder there keeps the journal from
        // being finished.
        Directory.CreateDirectory(SavePath + ".tmp");
        var refusal = Assert.Throws<IOException>(() => Open()).Message;

        Assert.EndsWith(
            $"cannot be finished: a folder stands in the way at {SavePath}.tmp; move it elsewhere so that the game can keep "
            + $"{FileName}.",
            refusal);
        // The journal stays, so the commit can still be finished once the folder is moved.
        Assert.True(File.Exists(JournalPath));
    }

    [Fact]
    public void An_unreadable_file_is_not_taken_for_a_missing_one()
    {
        SaveCoins(1, 2);
        File.Delete(SavePath);
        // A folder in place of the file makes it unreadable, not absent. Taking it for absent
        // would bring back the older backup without a word.
        Directory.CreateDirectory(SavePath);

        Assert.Contains(
            $"purse.json cannot be read: a folder stands in the way at {SavePath};",
            Assert.Throws<IOException>(() => Open()).Message);
        // The refusal leaves both entries as they were, with nothing moved aside.
        Assert.Equal([SavePath, BackupPath], Directory.GetFileSystemEntries(_folder.PathOf("saves")).Order());
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        // _folder is still open on the same root, which keeps a second one out until it is
        // disposed.
        Assert.StartsWith("Another copy", Assert.Throws<IOException>(() => new DataFolder(_folder.Root)).Message);

        _folder.Dispose();
        using var next = new DataFolder(_folder.Root);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_in_one_line()
    {
        SaveCoins(1);

        // SavePath is a file, so no folder can be made there. The dot does not match a line break,
        // which holds the message to one line.
        Assert.Matches(
            "^The data folder .* cannot be written: .*$", Assert.Throws<IOException>(() => new DataFolder(SavePath)).Message);
    }

    /// <summary>
    /// The names are refused by Save already, before any commit. Both kinds of slash count, and a
    /// name with ".." is refused even where it would lead back into the folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../purse.json")]
    [InlineData("a/../../purse.json")]
    [InlineData(@"a\..\purse.json")]
    [InlineData("/purse.json")]
    [InlineData("c:purse.json")]
    public void No_file_name_leads_outside(string name) =>
        Assert.Throws<ArgumentException>(() => Open().Save(Key, new Purse(), name));

    /// <summary>
    /// The store is given Purse as its one known type, so a plain object could not be read back.
    /// </summary>
    [Fact]
    public void A_type_that_could_not_be_loaded_again_is_not_saved() =>
        Assert.Throws<ArgumentException>(() => Open().Save(Key, new object(), FileName));

    /// <summary>
    /// The record goes in as raw JSON, which lets a test pass one that is null or does not fit the
    /// type.
    /// </summary>
    private static string FileWith(string record, string type = nameof(Purse)) =>
        $$"""{ "Version": 1, "Entries": { "purse": { "Type": "{{type}}", "Record": {{record}} } } }""";

    /// <summary>
    /// Opening finishes or drops a journal and checks the save files, so it can throw before any
    /// Load.
    /// </summary>
    private SaveStore Open(Disk? disk = null) => new(_folder, disk ?? new Disk(), [typeof(Purse)], PurseJson.Default);

    /// <summary>
    /// Commits after each amount: SaveCoins(1, 2) leaves 2 in the file and 1 in its backup.
    /// </summary>
    private SaveStore SaveCoins(params int[] amounts)
    {
        var store = Open();
        foreach (var coins in amounts)
        {
            store.Save(Key, new Purse { Coins = coins }, FileName);
            store.Commit();
        }

        return store;
    }

    /// <summary>
    /// Gives null where there is no record, which sets a missing purse apart from one with 0 coins.
    /// </summary>
    private int? CoinsAfterRelaunch() => ((Purse?)Open().Load(Key, FileName))?.Coins;

    /// <summary>Saves the same coins in two files, as one action would.</summary>
    private static SaveStore SaveBoth(SaveStore store, int coins)
    {
        store.Save(Key, new Purse { Coins = coins }, FileName);
        store.Save(Key, new Purse { Coins = coins }, OtherFileName);
        store.Commit();
        return store;
    }

    /// <summary>
    /// Reads both files through one store, so they show the result of a single recovery.
    /// </summary>
    private (int?, int?) BothAfterRelaunch()
    {
        var store = Open();
        return (((Purse?)store.Load(Key, FileName))?.Coins, ((Purse?)store.Load(Key, OtherFileName))?.Coins);
    }

    internal sealed class Purse
    {
        public int Coins { get; set; }
        public string Owner { get; set; } = "";
        public List<string> Keys { get; set; } = [];

        [DefaultValue(0)]
        public int AddedLater { get; set; }
    }

    /// <summary>
    /// Stops at a step, including those inside a swap on a system that needs more than one. Counting the moments between
    /// steps, it can also cut the power at one of them, after which nothing more reaches the disk.
    /// </summary>
    private sealed class FailingDisk : Disk
    {
        /// <summary>
        /// Counts the steps passed so far, across writes, swaps, removals and flushes.
        /// </summary>
        private int _moments;
        /// <summary>
        /// Stays set after a power cut, so that later steps fail too and do none of their work.
        /// </summary>
        private bool _isOff;

        /// <summary>
        /// Can be changed during a test: null makes the disk work again, and until then it fails
        /// whenever that step is reached.
        /// </summary>
        public Interruption? Step { get; set; }

        /// <summary>The moment of the power cut, counted from 0 over all steps.</summary>
        public int? PowerCutAt { get; init; }

        /// <summary>What the disk throws, instead of a plain failure.</summary>
        public Exception? Cause { get; init; }

        public override void Write(string path, byte[] bytes)
        {
            StopAt(Interruption.BeforeWriting);
            // Leaves the first half of the bytes behind, rounded down: 50 of 101.
            StopAt(Interruption.HalfWritten, () => base.Write(path, bytes[..(bytes.Length / 2)]));
            base.Write(path, bytes);
        }

        public override void Swap(string source, string target, string? backup)
        {
            StopAt(Interruption.BeforeSwapping);
            // Only with a backup and an existing target can a swap be caught between its parts.
            if (backup is not null && File.Exists(target))
            {
                StopAt(Interruption.BackupRemoved, () => File.Delete(backup));
                // Leaves no file at the target, as when the power goes after the first of two
                // moves; only the backup then holds the old record.
                StopAt(Interruption.OldFileMovedToBackup, () => File.Move(target, backup, overwrite: true));
            }

            base.Swap(source, target, backup);
            // The swap is done by now, so the caller sees a failure although the new file is in
            // place.
            StopAt(Interruption.AfterSwapping);
        }

        public override void Delete(string path)
        {
            StopAt(Interruption.BeforeRemoving);
            base.Delete(path);
        }

        public override void FlushFolder(string folder)
        {
            StopAt(Interruption.BeforeFlushingFolder);
            base.FlushFolder(folder);
        }

        /// <summary>
        /// Returns when the step may go on and throws when the disk stops there. The last act is
        /// the part of the work that still reaches the disk before the stop.
        /// </summary>
        private void StopAt(Interruption step, Action? lastAct = null)
        {
            // With PowerCutAt = 2 the first two steps count 0 and 1 and pass, and the third stops.
            // Without a power cut the count never equals null, so only Step can stop the disk.
            if (!_isOff && Step != step && _moments++ != PowerCutAt)
                return;
            // Once the power is off, not even the partial work is done.
            if (!_isOff)
                lastAct?.Invoke();
            // A stop by Step alone leaves the disk on, so other steps still work afterwards.
            _isOff = PowerCutAt is not null;
            throw Cause ?? new IOException("The power is off.");
        }
    }
}

[JsonSerializable(typeof(SaveStoreTests.Purse))]
internal sealed partial class PurseJson : JsonSerializerContext;
