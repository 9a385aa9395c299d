/*
 * Exercises FirebaseService and the trackers against LocalBackend, with remote-config.json as
 * input and the analytics file as output. Most tests write the configuration or set faults and the
 * user first, then call Start, and then compare values, warnings or sent events. Initialization
 * spreads over frames, so nothing is fetched until Step has run. Faults and CurrentUser can also
 * be changed after the start, to see how a running service reacts.
 */
using Dungeon;
using Wildmarch.Engine.Storage;

namespace Wildmarch.Game.Tests;

/// <summary>Remote configuration, accounts and analytics over the local backend.</summary>
public sealed class BackendTests : ServicesTest
{
    private static LocalBackend Backend => (LocalBackend)GameHost.Service<IBackend>();
    private static FirebaseService Service => FirebaseService.Instance;
    private static FirebaseAdsTracker Ads => FirebaseAdsTracker.Instance;
    private static FirebaseCampaignTracker Campaign => FirebaseCampaignTracker.Instance;
    private static FirebaseFunctionMainMenuTracker Menu => FirebaseFunctionMainMenuTracker.Instance;
    /// <summary>
    /// Keeps the order of the file, so comparing this string checks the order of the events as well
    /// as their names.
    /// </summary>
    private static string EventNames => string.Join(' ', AnalyticsFile.Events.Select(line => line["name"]));

    /// <summary>
    /// The two settings that the tests watch; without a usable file they read 90 and false.
    /// </summary>
    private static (long Capping, bool NeedsNetwork) Values => (
        FirebaseService.Config.GetLongValue(RemoteConfigParam.INTER_CAPPING),
        FirebaseService.Config.GetBoolValue(RemoteConfigParam.CONNECTION_ENABLE));

    [Fact]
    public void Fetched_values_hold_only_once_they_are_activated()
    {
        WriteRemoteConfig("""{ "inter_capping": 5, "connection_enable": true, "unheard_of": [1] }""");
        // Not awaited, so that the test can look in between: after one step the service is
        // initialized but still gives the defaults, and three steps later the fetched values hold.
        Service.Initialize().Forget();
        Step();
        Assert.True(Service.IsInitialized);
        Assert.Equal((90, false), Values);

        Step(3);

        Assert.Equal((5, true), Values);
        Assert.True(Service.RemoteConfig!.FetchCompleted);
        // An unknown key costs one warning and does not keep the known keys beside it from taking
        // effect.
        Assert.Contains("'unheard_of' in remote-config.json is not a setting of the game", Assert.Single(Warnings));
    }

    /// <summary>
    /// Covers an empty file, a cut-off object, an array at the root, a repeated key, an object in
    /// place of a number and an escape that is half a surrogate pair. Each rejects the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "inter_capping": 5""")]
    [InlineData("[5]")]
    [InlineData("""{ "inter_capping": 5, "inter_capping": 6 }""")]
    [InlineData("""{ "inter_capping": { "$time": "soon" } }""")]
    [InlineData("""{ "inter_capping": "\ud800" }""")]
    public void A_malformed_remote_configuration_is_a_failed_fetch_that_warns(string json)
    {
        WriteRemoteConfig(json);

        Start();

        // Assert.Collection wants exactly these two warnings in this order: first the reason, then
        // the failed fetch.
        Assert.Collection(
            Warnings,
            warning => Assert.Contains("remote-config.json cannot be used, so every setting keeps its default: ", warning),
            warning => Assert.Equal("FetchComplete was unsuccessful\nLastFetchStatus: Failure", warning));
        Assert.Equal((90, false), Values);
        // A failed fetch does not fail the start: the service is initialized, and only
        // FetchCompleted stays false.
        Assert.True(Service is { IsInitialized: true, RemoteConfig.FetchCompleted: false });
    }

    /// <summary>
    /// These values are valid JSON but no whole number that fits a long, 1e999 being far too large.
    /// Unlike a malformed file, they cost only their own setting: inter_capping stays at 90 while
    /// connection_enable still becomes true.
    /// </summary>
    [Theory]
    [InlineData("\"5\"")]
    [InlineData("5.5")]
    [InlineData("1e999")]
    [InlineData("true")]
    [InlineData("null")]
    public void A_value_of_the_wrong_type_is_logged_and_spoils_no_other(string value)
    {
        WriteRemoteConfig($$"""{ "inter_capping": {{value}}, "connection_enable": true }""");

        Start();

        Assert.Equal((90, true), Values);
        Assert.Contains("inter_capping", Assert.Single(Warnings));
    }

    [Theory]
    [InlineData(BackendFaults.Dependencies, "[FIREBASE CORE] Could not resolve all Firebase dependencies: Unavailable")]
    [InlineData(BackendFaults.Accounts, "[FIREBASE CORE] Set-up failed")]
    public void A_backend_that_cannot_start_leaves_the_defaults_no_player_and_no_events(BackendFaults fault, string error)
    {
        // A valid file and a signed-in user are set up on purpose, so that the default of 90 and
        // the empty player id can only come from the failed start.
        WriteRemoteConfig("""{ "inter_capping": 5 }""");
        (Backend.Faults, Backend.CurrentUser) = (fault, new BackendUser("ann", IsAnonymous: false, []));

        Start();
        Menu.LogOpenAppSuccess();

        TakeError(error);
        Assert.Equal((90, false), Values);
        Assert.Equal("", Service.GetPlayerId);
        Assert.Null(Service.GetDocument("player_money", "ann"));
        Assert.Empty(AnalyticsFile.Events);
    }

    [Fact]
    public void A_restored_user_names_the_events_and_is_followed_until_signing_out()
    {
        // The provider id is what makes the apple binding count as connected; no other binding may
        // be reported.
        Backend.CurrentUser = new BackendUser("ann", IsAnonymous: false, ["id.apple.example"]);
        Start();
        Menu.LogOpenAppSuccess();

        Assert.Equal("ann", (string?)Assert.Single(AnalyticsFile.Events)["user"]);
        Assert.Equal([AuthBinding.apple], Enum.GetValues<AuthBinding>().Where(PlayerService.AuthService.IsAccountConnected));

        // No step runs between this change and the asserts, so the service has to follow the user
        // at once and not on the next frame.
        Backend.CurrentUser = null;

        Assert.Equal("", Service.GetPlayerId);
        Assert.False(PlayerService.AuthService.IsAccountConnectedToAnyProvider());
    }

    /// <summary>
    /// The events fall into two groups of four. The cheater flag stops the first group, from
    /// open_app to watch_rw_1, and the developer mark stops the second, from start_level to
    /// iap_home_click.
    /// </summary>
    [Theory]
    [InlineData(false, false, "open_app start_level_5 inter_attempt watch_rw_1 start_level rating_5 dungeon_win iap_home_click")]
    [InlineData(true, false, "start_level rating_5 dungeon_win iap_home_click")]
    [InlineData(false, true, "open_app start_level_5 inter_attempt watch_rw_1")]
    public void The_cheater_flag_and_the_developer_mark_each_stop_their_own_events(bool isCheater, bool isDeveloper, string sent)
    {
        Start();
        if (isCheater)
            PlayerService.AuthService.OnUseCheat();
        if (isDeveloper)
            PlayerService.AuthService.SetDeveloperMark();

        // The calls stand in the order of the expected names, so a new event has to be put in the
        // same place in both.
        Menu.LogOpenAppSuccess();
        Campaign.LogStartLevelX(5);
        Ads.LogCallAdInter();
        Ads.LogWatchRewardX(1);
        Campaign.LogStartBattle(5, 1, 1);
        FirebaseRatingTracker.Instance.LogRating(is5Star: true);
        FirebaseDungeonTracker.Instance.LogWinDungeon(Enum.GetValues<DungeonType>()[0]);
        FirebaseIAPTracker.Instance.LogClickIAPHome("modal_vip_pack");

        Assert.Equal(sent, EventNames);
    }

    [Fact]
    public void Numbered_events_are_sent_only_for_their_milestones()
    {
        Start();

        // Of these numbers, 4 is a milestone for nothing, 12 only for interstitials, 20 for all
        // three counters and 30 only for started levels.
        foreach (var number in new[] { 4, 12, 20, 30 })
        {
            Ads.LogWatchInterX(number);
            Ads.LogWatchRewardX(number);
            Campaign.LogStartLevelX(number);
        }

        Assert.Equal("watch_inter_12 watch_inter_20 watch_rw_20 start_level_20 start_level_30", EventNames);
    }

    [Fact]
    public void Parameters_keep_their_order_and_their_forms()
    {
        Start();

        // Age and timeline are joined as age_timeline, so age 3 in timeline 2 gives 3_2. The
        // attack speed is sent as text, but the attack range stays a number.
        Campaign.LogEndBattle(level: 7, age: 3, timeLine: 2, coin: 40, attackSpeed: 1.5f, attackRange: 12.5f);
        Campaign.LogUpgradeCharacter(UpgradeType.evolution, level: 7, age: 3, timeLine: 2);
        Ads.LogShowAdRewardSuccess(timeLine: 2, age: 3, level: 7, "gift");
        Menu.LogSelectBooster(2);
        // Booster 2 has a name, speed, while 9 has none and is sent as its number in text form.
        Menu.LogSelectBooster(9);
        Menu.LogCardSummon(-1);

        // Compares the raw JSON, so the order of keys and the quotes around numbers count. Line
        // endings are made equal first, because those of a raw string follow the source file.
        Assert.Equal(
            """
            {"level":"7","age":"3_2","coin_not_x2":"40","attack_speed":"1.5","attack_range":12.5}
            {"upgrade_type":"evolution","level":"7","age":"3_2"}
            {"age":"3_2","level":"7","reward_type":"gift"}
            {"blessing_type":"speed"}
            {"blessing_type":"9"}
            {"card_summon_type":-1}
            """.ReplaceLineEndings("\n").Split('\n'),
            AnalyticsFile.Events.Select(line => line["parameters"]!.ToJsonString()));
        Assert.Equal("1", (string?)AnalyticsFile.Events[0]["properties"]!["day_playing"]);
    }

    [Fact]
    public void A_failing_event_is_logged_and_lost_and_a_full_file_is_begun_anew()
    {
        Start();
        // 2 << 20 is 2,097,152 zero bytes, none of which may remain once the next event is
        // written.
        File.WriteAllBytes(AnalyticsFile.Path, new byte[2 << 20]);

        Backend.Faults = BackendFaults.Analytics;
        Ads.LogCallAdInter();
        // The event logged during the fault is not kept for later: once the fault is lifted, only
        // inter_finish reaches the file.
        Backend.Faults = BackendFaults.None;
        Ads.LogFinishAdInter();

        TakeError("service is down");
        Assert.Equal("inter_finish", EventNames);
    }

    [Fact]
    public void Cloud_readers_give_their_defaults_for_absent_fields_and_refuse_other_types()
    {
        // The value is 4,294,967,301, too large for an int. ToInt keeps its low 32 bits, which
        // gives 5, and does not throw.
        Dictionary<string, object?> data = new() { ["big"] = (1L << 32) + 5, ["part"] = 0.25 };

        Assert.Equal((5, 0.25f), (FirestoreUtils.ToInt(data, "big"), FirestoreUtils.ToFloat(data, "part")));
        Assert.Equal(
            (true, 3f, ""),
            (FirestoreUtils.ToBool(data, "x"), FirestoreUtils.ToFloat(data, "x", 3), FirestoreUtils.ToString(data, "x")));
        Assert.Empty(FirestoreUtils.ToList(data, "x"));
        // A fraction is refused rather than rounded, so a field of the wrong type does not pass
        // for a number.
        Assert.Throws<InvalidCastException>(() => FirestoreUtils.ToInt(data, "part"));
        // The keys become strings and are sorted as text, which puts 10 before 9.
        Assert.Equal(
            ["10", "9"], FirestoreUtils.ConvertToSortedDictionary(new SortedDictionary<int, int> { [9] = 1, [10] = 2 }).Keys);
    }

    private static void WriteRemoteConfig(string json) =>
        File.WriteAllText(GameHost.Service<DataFolder>().PathOf("remote-config.json"), json);

    /// <summary>
    /// Steps the game before asking for the result, so that the start has frames in which to
    /// finish. The configuration file and any fault must be set before this call.
    /// </summary>
    private void Start()
    {
        var start = Service.Initialize();
        Step(5);
        start.GetResult();
    }
}
