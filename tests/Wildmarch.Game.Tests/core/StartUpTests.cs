/*
 * Launches the game on a folder prepared by the test and checks whether it starts, refuses or
 * recovers, and what is then on the disk. A typical test launches once to get real saves, closes
 * the game, edits or adds files, and launches again on the same folder. A GameDriver holds that
 * folder while it lives, so one launch has to be disposed, or relaunched through the driver,
 * before the next. Other tests break a step of the launch itself, or compare the records in memory
 * with those on the disk. PlayerService is static, so it speaks for the game launched last.
 */
using System.Text;
using Campaign;
using Wildmarch.Content;
using Wildmarch.Engine.Storage;
using Wildmarch.Engine.Tests;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>Launching on new, used and unreadable saves.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string SavesFolder => Path.Combine(_folder.Path, "saves");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_game_is_entered_when_the_bar_stands_at_four_fifths_and_shown_when_it_is_full()
    {
        // The driver leaves the start to the test, which can so stop at the moment the main menu
        // first appears.
        using var game = new GameDriver(playsStartUp: false);
        var bar = game.WaitFor<ActivityStartGame>().loadingFillImg;

        game.WaitFor<ScreenMainMenu>();
        Assert.Equal(0.8f, bar.FillAmount, 0.001);
        // Plays the rest of the start, in which the bar goes from 0.8 to 1.
        game.PlayStartUp();

        Assert.Equal(1, bar.FillAmount);
        Assert.InRange(game.SecondsPlayed, 1.6, 2);
        Assert.Equal((false, 60), (game.Host.Display.VerticalSync, game.Host.Display.TargetFrameRate));
    }

    /// <summary>How a piece of content fails: as it is loaded, as it is built, or as the window it makes is initialised.</summary>
    public enum Breakage
    {
        Load,
        Build,
        Initialize,
    }

    /// <summary>
    /// canTell is false for the start window alone: when that cannot be loaded, the failure text is
    /// not on the screen, though the log line and the exit code are the same as in the other cases.
    /// </summary>
    [Theory]
    [InlineData("Shop.ShopConfigData", Breakage.Load, true)]
    [InlineData("screen_default", Breakage.Load, true)]
    [InlineData("campaign_scene", Breakage.Load, true)]
    [InlineData("activity_start_game", Breakage.Load, false)]
    [InlineData("campaign_scene", Breakage.Build, true)]
    [InlineData("screen_main_menu", Breakage.Build, true)]
    [InlineData("activity_main_menu", Breakage.Build, true)]
    [InlineData("screen_main_menu", Breakage.Initialize, true)]
    public void A_failing_step_is_logged_and_ends_the_program_with_the_saves_untouched(
        string brokenAddress, Breakage breakage, bool canTell)
    {
        // A first launch that goes well writes the saves which the failing one must leave as they
        // are.
        Launch().Dispose();
        var saves = ReadSaves();
        using var game = new GameDriver(dataDirectory: _folder.Path, utcNow: new DateTime(2027, 1, 1), playsStartUp: false);
        var (sound, broken) = (GameCatalogue.Create(), new Catalogue());
        // Wraps each address in a factory, so a breakage strikes when the game asks for that
        // address and the rest of the catalogue works as usual.
        foreach (var address in sound.Addresses)
            broken.Add(address, () => address == brokenAddress ? Break(sound.Load(address)!, address, breakage) : sound.Load(address)!);
        // Has to come before the first step of the game, or content would be loaded from the sound
        // catalogue.
        game.Host.Provide(broken);

        // A menu without its age banners fails as it shows the age, in its initialisation.
        var fault = breakage == Breakage.Initialize ? nameof(ArgumentOutOfRangeException) : brokenAddress;
        // The fault is the text to be found in the logged error. Load and Build throw with the
        // address as their message, while the broken menu fails with an exception of its own.
        game.ExpectError(fault, () => game.RunUntil(() => game.Host.ExitCode is not null));

        Assert.Equal(1, game.Host.ExitCode);
        Assert.Single(game.Log.Lines, line => line.StartsWith("[STARTUP]"));
        Assert.Equal(canTell, game.VisibleTexts.Contains(LocalizeService.GetLocalizedString("startup_failed")));
        Assert.Equal(saves, ReadSaves());
    }

    /// <summary>
    /// Two faults that must not end the program: an analytics file that cannot be written, and a
    /// subscriber that throws as the day changes. The level is then played to its end to show that
    /// the game still works.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_that_is_only_logged_leaves_the_game_to_start_and_play(bool analyticsFileInTheWay)
    {
        if (analyticsFileInTheWay)
            Directory.CreateDirectory(Path.Combine(_folder.Path, "analytics.jsonl"));
        // The clock starts half a second before midnight UTC, so the frame of one second below
        // carries it into the next day.
        using var game = new GameDriver(
            dataDirectory: _folder.Path, utcNow: new DateTime(2027, 1, 1, 23, 59, 59, 500, DateTimeKind.Utc), playsStartUp: false);
        if (!analyticsFileInTheWay)
            game.Host.Sub(MessageId.new_day, () => throw new InvalidOperationException("a new day came in the way"));

        game.ExpectError(analyticsFileInTheWay ? "analytics.jsonl" : "a new day came in the way", () =>
        {
            // A slow second frame lets the clock pass midnight while the game is still starting.
            game.Step(2);
            game.Step(1, frameTime: 1);
            // The start window is still there, so the day did change during the start and not
            // after it.
            Assert.NotNull(game.FindWindow<ActivityStartGame>());
            game.PlayStartUp();
            var manager = game.OpenLevel();
            game.StartRun();
            game.RunUntil(() => manager.IsFinished, 180);
        });

        Assert.Null(game.Host.ExitCode);
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("[STARTUP]"));
        // A level above 1 shows that the finished run was counted, beyond the game having merely
        // opened.
        Assert.True(PlayerService.CampaignService.Level > 1);
        Assert.NotEmpty(ReadSaves());
    }

    [Fact]
    public void A_save_of_a_newer_game_stops_the_launch_and_frees_the_folder()
    {
        Launch().Dispose();
        File.WriteAllText(Path.Combine(SavesFolder, "player_money.json"), """{ "Version": 2 }""");
        // Read after the edit, so the comparison also proves that the newer file itself is left
        // alone.
        var saves = ReadSaves();

        Assert.Contains("newer version", Assert.Throws<IOException>(Launch).Message);

        Assert.Equal(saves, ReadSaves());
        // Opening the folder is itself the check: it would throw if the refused launch still held
        // it.
        using var free = new DataFolder(_folder.Path);
    }

    [Fact]
    public void What_is_not_a_file_of_the_game_is_passed_over_and_a_folder_in_the_way_is_named()
    {
        Launch().Dispose();
        // Neither name belongs to a save of the game. The second also claims version 2, which
        // would stop the launch if the file were read as a save.
        Directory.CreateDirectory(Path.Combine(SavesFolder, "player_zzz.json"));
        File.WriteAllText(Path.Combine(SavesFolder, "notes.json"), """{ "Version": 2 }""");
        var inTheWay = Path.Combine(SavesFolder, "player_money.json.tmp");
        int gems;
        using (var game = Launch())
        {
            // The folder takes the name of the temporary file for the money, so from here on the
            // money's file cannot be replaced.
            Directory.CreateDirectory(inTheWay);
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 1000);
            game.Step();
            Assert.True(PlayerService.CardService.OnSummonTenCard().IsSuccess);
            game.Step();
            // The balance as it stood in memory while its file could not be written; the mended
            // launch must come to the same number, so the change had reached the disk before the
            // step that was blocked.
            gems = PlayerService.MoneyService.GetMoney(MoneyType.gem).GetValueInInteger();
        }

        var refusal = Assert.Throws<IOException>(Launch).Message;

        Assert.Contains($"cannot be finished: a folder stands in the way at {inTheWay}; ", refusal);
        // The message has to name the obstacle itself and not pass on the system's words about
        // denied access.
        Assert.DoesNotContain("denied", refusal);
        Directory.Delete(inTheWay);
        using var mended = Launch();
        Assert.Equal(gems, PlayerService.MoneyService.GetMoney(MoneyType.gem).GetValueInInteger());
    }

    /// <summary>
    /// Interrupted saves that the game never writes, each with the file it names and what it carries for it, and what the log
    /// must say of it: the money's file with what is not its record, or a file named as the game does not name its files.
    /// </summary>
    public static TheoryData<string, string> UnfitJournals => new()
    {
        { """{ "player_money.json": "not a save" }""", "its player_money.json does not read as a save" },
        { """{ "player_money.json": "the campaign" }""", "its player_money.json holds player_campaign" },
        { """{ "player_money.json": "a campaign under the money's key" }""", "its player_money.json holds player_money" },
        {
            """{ "player_campaign.json": "a campaign in an age it does not have" }""",
            "its player_campaign.json does not read as a save: The campaign stands at timeline 1, age 99"
        },
        { """{ "PLAYER_MONEY.json": "the campaign" }""", "its journal names PLAYER_MONEY.json, which the game does not keep" },
        { """{ "Player_Money.json": "more gems" }""", "its journal names Player_Money.json, which the game does not keep" },
        { """{ "player_money.json": "more gems", "player_money.json": "more gems" }""", "its journal names player_money.json more than once" },
        { """{ "player_money.json": "more gems", "player_money.JSON": "more gems" }""", "its journal names player_money.JSON, which" },
        { """{ "player_gold.json": "more gems" }""", "its journal names player_gold.json, which the game does not keep" },
        { """{ "../player_money.json": "more gems" }""", "its journal names ../player_money.json, which" },
        { """{ "saves/player_money.json": "more gems" }""", "its journal names saves/player_money.json, which" },
        { """{ "../player_money.json": "more gems", "x/y.json": "more gems" }""", "its journal names ../player_money.json, x/y.json, which" },
        { """{ "a.txt": "{}", "b.txt": "{}" }""", "its journal names a.txt, b.txt, which the game does not keep" },
    };

    /// <summary>
    /// Each journal is tried on a disk that tells case apart and on one that folds it, where a name
    /// like PLAYER_MONEY.json would reach the real file. In both, the saves must stay byte for byte
    /// the same and the log must give the reason.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnfitJournals))]
    public void An_interrupted_save_that_does_not_carry_a_files_own_record_under_its_own_name_is_dropped_and_the_files_are_kept(
        string files, string told)
    {
        using (var game = Launch())
        {
            // Two saves in a row: the first writes 70, the second 75, so the file ends at 75 with
            // 70 in its backup.
            PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(70));
            game.Step();
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
            PlayerService.CampaignService.CheatLevel(3);
            game.Step();
        }

        // Names that may be in the saves folder afterwards. The journal is not among them, so it
        // must be gone as well.
        var gameFiles = BasePlayerCollection.Files.SelectMany(file => new[] { file.Name, file.Name + ".bak" }).ToHashSet();
        var kept = new[] { "player_money.json", "player_money.json.bak", "player_campaign.json" }.ToDictionary(name => name, name => File.ReadAllText(Path.Combine(SavesFolder, name)));
        // The second pass writes its journal over the files left by the first, which works because
        // those must not have changed.
        foreach (var foldsCase in new[] { false, true })
        {
            var (money, campaign) = (kept["player_money.json"], kept["player_campaign.json"]);
            // Maps the labels used in UnfitJournals to the real text they stand for, made from the
            // saves just written so that they follow the current format.
            var carried = new Dictionary<string, string>
            {
                ["not a save"] = "not json at all",
                ["the campaign"] = campaign,
                ["a campaign under the money's key"] = campaign.Replace("\"player_campaign\"", "\"player_money\""),
                ["a campaign in an age it does not have"] = campaign.Replace("\"Age\": 1,", "\"Age\": 99,"),
                ["more gems"] = money.Replace("\"normal\": 75", "\"normal\": 999"),
                ["{}"] = "{}",
            };
            // Guards the Replace above: if the text it looks for were no longer in the file, the
            // journal would carry the unchanged record and the test would prove nothing.
            Assert.NotEqual(money, carried["more gems"]);
            // Puts the Base64 of the real text in place of each quoted label, which is how a
            // journal carries a file. A label missing from this case is simply not found.
            var journal = carried.Aggregate(
                files, (text, bytes) => text.Replace($"\"{bytes.Key}\"", $"\"{Convert.ToBase64String(Encoding.UTF8.GetBytes(bytes.Value))}\""));
            File.WriteAllText(Path.Combine(SavesFolder, "commit.journal"), $$"""{ "Version": 1, "Files": {{journal}} }""");

            using var next = new GameDriver(dataDirectory: _folder.Path, disk: new TroubledDisk { FoldsCase = foldsCase });

            Assert.Equal(new BigNumber(75), PlayerService.MoneyService.GetMoney(MoneyType.gem));
            Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllText(Path.Combine(SavesFolder, file.Key))));
            Assert.Subset(gameFiles, Directory.GetFiles(SavesFolder).Select(path => Path.GetFileName(path)!).ToHashSet());
            // A name with ../ would put its file beside the saves folder, so the data folder is
            // searched for the names that such a journal could leave there; other entries are
            // ignored.
            Assert.Equal([".lock", "saves"], Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.TopDirectoryOnly)
                .Select(Path.GetFileName).Where(name => name is ".lock" or "saves" or "player_money.json" or "x").Order());
            Assert.Contains(next.Log.Lines, line => line.Contains($"An interrupted save has been dropped, as {told}"));
        }
    }

    /// <summary>
    /// The counterpart of the dropped journals: a correct name with a correct record is carried
    /// out, so 75 becomes 999. A disk that folds case must not make the game take its own file name
    /// for a foreign one.
    /// </summary>
    [Fact]
    public void An_interrupted_save_of_the_games_own_files_is_finished_on_a_disk_that_folds_case()
    {
        using (var game = Launch())
        {
            PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(75));
            game.Step();
        }

        var money = File.ReadAllText(Path.Combine(SavesFolder, "player_money.json")).Replace("\"normal\": 75", "\"normal\": 999");
        var journal = $$"""{ "Version": 1, "Files": { "player_money.json": "{{Convert.ToBase64String(Encoding.UTF8.GetBytes(money))}}" } }""";
        File.WriteAllText(Path.Combine(SavesFolder, "commit.journal"), journal);

        using var next = new GameDriver(dataDirectory: _folder.Path, disk: new TroubledDisk { FoldsCase = true });

        Assert.Equal(new BigNumber(999), PlayerService.MoneyService.GetMoney(MoneyType.gem));
        // The file and its backup, and no temporary file or second spelling beside them.
        Assert.Equal(["player_money.json", "player_money.json.bak"], Directory.GetFiles(SavesFolder, "player_money*").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_game_starts_from_the_backup_of_a_damaged_save()
    {
        using var game = Launch();
        PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(70));
        game.Step();
        // No Step follows, so the 75 has to be written by the time Relaunch runs its action. The
        // 70 is then in the backup, which is what the next launch finds.
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
        var path = Path.Combine(SavesFolder, "player_money.json");

        // Renaming the member leaves valid JSON that no longer reads as a money record.
        game.Relaunch(() => File.WriteAllText(path, File.ReadAllText(path).Replace("\"normal\"", "\"heaps\"")));

        Assert.Equal(new BigNumber(70), PlayerService.MoneyService.GetMoney(MoneyType.gem));
    }

    /// <summary>Hand edits of a save that the game never writes: a file and the text that is put in place of a part of it.</summary>
    public static TheoryData<string, string, string> EditsThatTheGameNeverWrites => new()
    {
        { "player_campaign.json", "\"Level\": 10,", "\"Level\": -5," },
        { "player_campaign.json", "\"Level\": 10,", "\"Level\": 0," },
        { "player_campaign.json", "\"Age\": 3,", "\"Age\": 99," },
        { "player_campaign.json", "\"Age\": 3,", "\"Age\": 0," },
        { "player_campaign.json", "\"Timeline\": 2,", "\"Timeline\": 0," },
        { "player_campaign.json", "\"Timeline\": 2,", "\"Timeline\": 16," },
        { "player_campaign.json", "\"Timeline\": 2,", "\"Timeline\": 1073741825," },
        { "player_campaign.json", "\"Level\": 10,", "\"Level\": 10, \"UnpaidRunGold\": { \"units\": { \"normal\": -500 } }," },
        { "player_money.json", "\"normal\": 75", "\"normal\": -75" },
        { "player_money.json", "\"normal\": 75", "\"normal\": 0, \"A\": -1" },
    };

    /// <summary>
    /// Two saves are made, first level 9 with 70 gems, then level 10 with 75. Damage to one file
    /// must bring back that file's backup alone: a damaged campaign gives level 9 with 75 gems,
    /// damaged money gives level 10 with 70.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditsThatTheGameNeverWrites))]
    public void A_save_that_holds_what_the_game_never_writes_is_damaged_and_its_backup_takes_over(
        string name, string part, string edit)
    {
        using var game = Launch();
        game.ReachAge(2, 3, level: 9);
        PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(70));
        game.Step();
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
        PlayerService.CampaignService.CheatLevel(10);
        game.Step();
        var path = Path.Combine(SavesFolder, name);
        var edited = File.ReadAllText(path).Replace(part, edit);
        // Fails early if the part was not found, as Replace would then return the text unchanged.
        Assert.Contains(edit, edited);

        game.Relaunch(() => File.WriteAllText(path, edited));

        var campaign = PlayerService.CampaignService;
        var (progress, gems) = name == "player_money.json" ? ((2, 3, 10), 70) : ((2, 3, 9), 75);
        Assert.Equal((progress, gems), ((campaign.Timeline, campaign.Age, campaign.Level), PlayerService.MoneyService.GetMoney(MoneyType.gem).GetValueInInteger()));
        // The damaged text is kept beside the save, exactly as it was found.
        Assert.Equal(edited, File.ReadAllText(path + ".damaged-1"));
        Assert.Contains(game.Log.Lines, line => line.Contains($"{name} is damaged and has been moved to {name}.damaged-1"));
        // The backup made good the loss, so the player is not troubled with a notice.
        Assert.Null(game.FindWindow<ModalSaveDamaged>());
    }

    /// <summary>
    /// The file is given an age of 99 and its backup a level of -5, so neither can be used. Both
    /// are set aside, the notice lists them in its last two lines, and the campaign stands at 1, 1,
    /// 1 again.
    /// </summary>
    [Fact]
    public void A_campaign_outside_its_tables_in_the_file_and_its_backup_starts_afresh_and_the_player_is_told()
    {
        using var game = Launch();
        game.ReachAge(2, 3, level: 9);
        PlayerService.CampaignService.CheatLevel(10);
        game.Step();
        var path = Path.Combine(SavesFolder, "player_campaign.json");

        game.Relaunch(() =>
        {
            File.WriteAllText(path, File.ReadAllText(path).Replace("\"Age\": 3,", "\"Age\": 99,"));
            File.WriteAllText(path + ".bak", File.ReadAllText(path + ".bak").Replace("\"Level\": 9,", "\"Level\": -5,"));
        });

        var notice = game.WaitFor<ModalSaveDamaged>();
        Assert.Equal(["player_campaign.json.damaged-1", "player_campaign.json.bak.damaged-1"], notice.placeTxt.Text.Split('\n')[^2..]);
        Assert.Equal((1, 1, 1), (PlayerService.CampaignService.Timeline, PlayerService.CampaignService.Age, PlayerService.CampaignService.Level));
    }

    [Fact]
    public void Whatever_play_has_changed_is_on_the_device()
    {
        using var game = Launch();
        game.ReachAge(2, 1, level: 12);
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 40);
        ResourceService.AddAll(
            [new(ResourceType.card, 3, 2), new(ResourceType.ball, 2, 1), new(ResourceType.mimic_chest_ball, 1, 1)]);
        var manager = game.OpenLevel();
        game.StartRun();
        game.RunUntil(() => manager.IsFinished, 180);
        // The value is thrown away; the property is read for its effect on the services, before
        // AllServices is walked.
        _ = PlayerService.DungeonService;

        // A second store on the folder that the game already holds reads the files afresh, so what
        // it loads comes from the disk and not from the game's memory.
        var device = new SaveStore(GameHost.Service<DataFolder>(), new Disk(), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);

        // Records are compared by their description, as the two sides are separate objects.
        Assert.All(PlayerService.AllServices.Select(service => service.CollectionName), name => Assert.Equal(
            RecordTests.Describe(SaveLoadService.Instance.GetSnapshot<object>(name, fromOnline: false)),
            RecordTests.Describe(device.Load($"{name}", $"{name}.json"))));
    }

    /// <summary>
    /// The second launch is not a developer's: IsCheating is off again, while both marks have been
    /// read back from the save. No analytics file may exist after either launch.
    /// </summary>
    [Fact]
    public void Developer_mode_lasts_for_its_launch_and_its_marks_for_good()
    {
        using (new GameDriver(dataDirectory: _folder.Path, isDeveloper: true))
            Assert.True(PlayerService.IsCheating);

        using var game = Launch();

        Assert.False(PlayerService.IsCheating);
        Assert.True(PlayerService.AuthService is { IsCheater: true, HasDeveloperMark: true });
        Assert.False(File.Exists(Path.Combine(_folder.Path, "analytics.jsonl")));
    }

    /// <summary>
    /// The last relaunch skips 72 hours and still adds one: days on which the game is launched are
    /// counted, not days that pass.
    /// </summary>
    [Fact]
    public void A_login_day_is_counted_at_the_first_launch_of_each_day()
    {
        using var game = Launch();
        List<int> days = [];

        foreach (var hours in new[] { 1, 13, 1, 72 })
        {
            game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(hours)));
            days.Add(PlayerService.AuthService.GetLoginDayNumber);
        }

        Assert.Equal([1, 2, 2, 3], days);
        // The clock was moved while the game was closed, and that time must not count as time
        // online.
        Assert.Equal(0, PlayerService.AuthService.GetRealOnlineTime);
    }

    /// <summary>
    /// Load fails at once, and Build returns a template that fails later. The last case builds the
    /// real content and empties its banners, so it fits no address but the main menu's.
    /// </summary>
    private static object Break(object sound, string address, Breakage breakage) => breakage switch
    {
        Breakage.Load => throw new InvalidDataException(address),
        Breakage.Build => new Template(() => throw new InvalidDataException(address)),
        _ => new Template(() =>
        {
            var built = ((Template)sound).Build();
            built.Require<ScreenMainMenu>().listBanner = [];
            return built;
        }),
    };

    private GameDriver Launch() => new(dataDirectory: _folder.Path);

    /// <summary>
    /// Keyed by full path, so comparing two results shows added, missing and changed files alike.
    /// Throws if no launch has made the folder yet.
    /// </summary>
    private Dictionary<string, string> ReadSaves() =>
        Directory.GetFiles(SavesFolder).ToDictionary(path => path, File.ReadAllText);
}
