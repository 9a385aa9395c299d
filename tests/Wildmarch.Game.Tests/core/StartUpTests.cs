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
        using var game = new GameDriver(playsStartUp: false);
        var bar = game.WaitFor<ActivityStartGame>().loadingFillImg;

        game.WaitFor<ScreenMainMenu>();
        Assert.Equal(0.8f, bar.FillAmount, 0.001);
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
        Launch().Dispose();
        var saves = ReadSaves();
        using var game = new GameDriver(dataDirectory: _folder.Path, utcNow: new DateTime(2027, 1, 1), playsStartUp: false);
        var (sound, broken) = (GameCatalogue.Create(), new Catalogue());
        foreach (var address in sound.Addresses)
            broken.Add(address, () => address == brokenAddress ? Break(sound.Load(address)!, address, breakage) : sound.Load(address)!);
        game.Host.Provide(broken);

        // A menu without its age banners fails as it shows the age, in its initialisation.
        var fault = breakage == Breakage.Initialize ? nameof(ArgumentOutOfRangeException) : brokenAddress;
        game.ExpectError(fault, () => game.RunUntil(() => game.Host.ExitCode is not null));

        Assert.Equal(1, game.Host.ExitCode);
        Assert.Single(game.Log.Lines, line => line.StartsWith("[STARTUP]"));
        Assert.Equal(canTell, game.VisibleTexts.Contains(LocalizeService.GetLocalizedString("startup_failed")));
        Assert.Equal(saves, ReadSaves());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_that_is_only_logged_leaves_the_game_to_start_and_play(bool analyticsFileInTheWay)
    {
        if (analyticsFileInTheWay)
            Directory.CreateDirectory(Path.Combine(_folder.Path, "analytics.jsonl"));
        using var game = new GameDriver(
            dataDirectory: _folder.Path, utcNow: new DateTime(2027, 1, 1, 23, 59, 59, 500, DateTimeKind.Utc), playsStartUp: false);
        if (!analyticsFileInTheWay)
            game.Host.Sub(MessageId.new_day, () => throw new InvalidOperationException("a new day came in the way"));

        game.ExpectError(analyticsFileInTheWay ? "analytics.jsonl" : "a new day came in the way", () =>
        {
            // A slow second frame lets the clock pass midnight while the game is still starting.
            game.Step(2);
            game.Step(1, frameTime: 1);
            Assert.NotNull(game.FindWindow<ActivityStartGame>());
            game.PlayStartUp();
            var manager = game.OpenLevel();
            game.StartRun();
            game.RunUntil(() => manager.IsFinished, 180);
        });

        Assert.Null(game.Host.ExitCode);
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("[STARTUP]"));
        Assert.True(PlayerService.CampaignService.Level > 1);
        Assert.NotEmpty(ReadSaves());
    }

    [Fact]
    public void A_save_of_a_newer_game_stops_the_launch_and_frees_the_folder()
    {
        Launch().Dispose();
        File.WriteAllText(Path.Combine(SavesFolder, "player_money.json"), """{ "Version": 2 }""");
        var saves = ReadSaves();

        Assert.Contains("newer version", Assert.Throws<IOException>(Launch).Message);

        Assert.Equal(saves, ReadSaves());
        using var free = new DataFolder(_folder.Path);
    }

    [Fact]
    public void What_is_not_a_file_of_the_game_is_passed_over_and_a_folder_in_the_way_is_named()
    {
        Launch().Dispose();
        Directory.CreateDirectory(Path.Combine(SavesFolder, "player_zzz.json"));
        File.WriteAllText(Path.Combine(SavesFolder, "notes.json"), """{ "Version": 2 }""");
        var inTheWay = Path.Combine(SavesFolder, "player_money.json.tmp");
        int gems;
        using (var game = Launch())
        {
            Directory.CreateDirectory(inTheWay);
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 1000);
            game.Step();
            Assert.True(PlayerService.CardService.OnSummonTenCard().IsSuccess);
            game.Step();
            gems = PlayerService.MoneyService.GetMoney(MoneyType.gem).GetValueInInteger();
        }

        var refusal = Assert.Throws<IOException>(Launch).Message;

        Assert.Contains($"cannot be finished: a folder stands in the way at {inTheWay}; ", refusal);
        Assert.DoesNotContain("denied", refusal);
        Directory.Delete(inTheWay);
        using var mended = Launch();
        Assert.Equal(gems, PlayerService.MoneyService.GetMoney(MoneyType.gem).GetValueInInteger());
    }

    /// <summary>What an interrupted save carries for the money's file, which that file must not take.</summary>
    public static TheoryData<string> UnfitJournalFiles => ["not a save", "the campaign's file", "a campaign under the money's key"];

    [Theory]
    [MemberData(nameof(UnfitJournalFiles))]
    public void An_interrupted_save_that_does_not_carry_a_files_own_record_is_dropped_and_the_files_are_kept(string carried)
    {
        using (var game = Launch())
        {
            PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(70));
            game.Step();
            PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
            PlayerService.CampaignService.CheatLevel(3);
            game.Step();
        }

        var money = Path.Combine(SavesFolder, "player_money.json");
        var kept = new[] { money, money + ".bak" }.ToDictionary(path => path, File.ReadAllText);
        var campaign = File.ReadAllText(Path.Combine(SavesFolder, "player_campaign.json"));
        var bytes = carried switch
        {
            "not a save" => "not json at all",
            "the campaign's file" => campaign,
            _ => campaign.Replace("\"player_campaign\"", "\"player_money\""),
        };
        var journal = $$"""{ "Version": 1, "Files": { "player_money.json": "{{Convert.ToBase64String(Encoding.UTF8.GetBytes(bytes))}}" } }""";
        File.WriteAllText(Path.Combine(SavesFolder, "commit.journal"), journal);

        using var next = Launch();

        Assert.Equal(new BigNumber(75), PlayerService.MoneyService.GetMoney(MoneyType.gem));
        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllText(file.Key)));
        Assert.Contains(next.Log.Lines, line => line.Contains("An interrupted save has been dropped, as its player_money.json"));
        Assert.False(File.Exists(Path.Combine(SavesFolder, "commit.journal")));
    }

    [Fact]
    public void The_game_starts_from_the_backup_of_a_damaged_save()
    {
        using var game = Launch();
        PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(70));
        game.Step();
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
        var path = Path.Combine(SavesFolder, "player_money.json");

        game.Relaunch(() => File.WriteAllText(path, File.ReadAllText(path).Replace("\"normal\"", "\"heaps\"")));

        Assert.Equal(new BigNumber(70), PlayerService.MoneyService.GetMoney(MoneyType.gem));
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
        _ = PlayerService.DungeonService;

        var device = new SaveStore(GameHost.Service<DataFolder>(), new Disk(), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);

        Assert.All(PlayerService.AllServices.Select(service => service.CollectionName), name => Assert.Equal(
            RecordTests.Describe(SaveLoadService.Instance.GetSnapshot<object>(name, fromOnline: false)),
            RecordTests.Describe(device.Load($"{name}", $"{name}.json"))));
    }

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
        Assert.Equal(0, PlayerService.AuthService.GetRealOnlineTime);
    }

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

    private Dictionary<string, string> ReadSaves() =>
        Directory.GetFiles(SavesFolder).ToDictionary(path => path, File.ReadAllText);
}
