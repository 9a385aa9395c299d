/*
 * Checks that player records survive being saved and read back, on the device and in the cloud,
 * and that faulty or missing cloud documents do no harm. Filled builds a record by reflection with
 * a different value in nearly every member, and Describe turns records into JSON text so that two
 * of them can be compared by content. The cloud tests first call SignIn, and LoadFromCloud then
 * steps the game until the documents are fetched. Find links a record type to the one service that
 * keeps it.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Wildmarch.Engine.Storage;

namespace Wildmarch.Game.Tests;

/// <summary>Every record type, filled by reflection, in its device form and in its cloud form.</summary>
public sealed class RecordTests : ServicesTest
{
    private const string PlayerId = "player-1";
    private const string Collectible = "summon_level summon_number time_refresh_new_day watched_ads_to_get_key_card_number";

    /// <summary>
    /// Fields are included so that a loss in a public field shows in the comparison as well as one
    /// in a property.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// Raised before each use, so the first number given is 2, which differs from the common
    /// defaults 0 and 1.
    /// </summary>
    private int _lastNumber = 1;

    public static TheoryData<string> RecordNames => [.. BasePlayerCollection.RecordTypes.Select(type => type.Name)];

    private static SaveLoadService Saves => SaveLoadService.Instance;
    private static LocalBackend Backend => (LocalBackend)GameHost.Service<IBackend>();
    private static string CloudFolder => GameHost.Service<DataFolder>().PathOf("cloud");

    public static string Describe(object? record) => JsonSerializer.Serialize(record, s_json);

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void A_record_comes_back_whole_from_the_device(string name)
    {
        var (type, service) = Find(name);
        var record = Filled(type, cloudOnly: false);
        Saves.GetSaveLoadHolder(service.CollectionName).SaveOffline(record);
        // The record must be on disk before the second store is opened, since that store shares no
        // memory with the first and reads the files alone.
        GameHost.Service<SaveStore>().Commit();

        var nextLaunch = new SaveStore(GameHost.Service<DataFolder>(), new Disk(), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);

        Assert.Equal(Describe(record), Describe(nextLaunch.Load($"{service.CollectionName}", $"{service.CollectionName}.json")));
    }

    [Fact]
    public void Each_service_keeps_the_record_that_its_file_is_kept_for()
    {
        // The two properties are read only for the effect of reading them, before AllServices is
        // listed.
        _ = (PlayerService.CampaignService, PlayerService.DungeonService);
        var kept = PlayerService.AllServices.ToDictionary(service => service.CollectionName, service => RecordOf(service.GetType()));

        // Both sides are sorted and compared as wholes, so a service without a file and a file
        // without a service both fail.
        Assert.Equal(SavedRecords.TypeOf.OrderBy(record => record.Key), kept.OrderBy(record => record.Key));

        // Climbs the base types until it meets PlayerServiceBase<> and takes its type argument. A
        // service that does not derive from it would run out of base types and fail.
        static Type RecordOf(Type? service) =>
            service!.IsGenericType && service.GetGenericTypeDefinition() == typeof(PlayerServiceBase<>)
                ? service.GetGenericArguments()[0]
                : RecordOf(service.BaseType);
    }

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void A_record_comes_back_from_its_cloud_form(string name)
    {
        SignIn();
        var (type, service) = Find(name);
        // Only members that the cloud form carries are filled; others would be lost on the way and
        // make the texts differ.
        var record = Filled(type, cloudOnly: true);
        var holder = Saves.GetSaveLoadHolder(service.CollectionName);
        holder.SaveOnline(PlayerId, record);
        LoadFromCloud();

        // Takes the loaded cloud record over as the device's. That it is another object with the
        // same content shows that it was rebuilt from the document.
        service.SaveOverride(selectOnline: true);

        Assert.NotSame(record, holder.SnapshotFromDevice);
        Assert.Equal(Describe(record), Describe(holder.SnapshotFromDevice));
    }

    [Fact]
    public void The_cloud_form_keeps_the_field_names_that_stored_documents_have()
    {
        // Names are in one string per type, parted by spaces, and their order does not matter. A
        // type that is not listed is expected to have no cloud fields, so a new one with fields
        // needs an entry here.
        Dictionary<string, string> expected = new()
        {
            ["PlayerAdsCollection"] = "last_time_show_inter last_time_show_reward number_ads_rewarded_watched remove_ads_active",
            ["PlayerAuthCollection"] =
                "cheater did_first_open_app google_account_binding last_save_time login_day_number login_time "
                + "real_online_time register_time",
            ["PlayerBall"] = "id level number",
            ["PlayerBallCollection"] = $"ball_equipping_id ball_owned times_used_ball {Collectible}",
            ["PlayerBooster"] = "id level number_user_buff",
            ["PlayerBoosterCollection"] = "booster_map gem_daily_hold gem_total_holding time_refresh_daily unlock_auto_booster",
            ["PlayerCard"] = "id level number",
            ["PlayerCardCollection"] = $"card_owned {Collectible}",
            ["PlayerDailyQuestCollection"] = "daily_quest time_refresh_new_day",
            ["PlayerDungeon"] = "dungeon_type level_reached level_selected watch_ads_number",
            ["PlayerDungeonCollection"] = "dungeons time_refresh_new_day",
            ["PlayerMoney"] = "money_type money_value",
            ["PlayerMoneyCollection"] = "moneys",
            ["PlayerQuest"] = "quest_id quest_progress quest_state",
            ["PlayerSettingCollection"] = "is_on_music is_on_sound is_on_vibration",
            ["PlayerShop"] = "game_product_id number_bought pack_created_time",
            ["PlayerShopCollection"] =
                "first_purchase_received pack_activated pack_bought_history time_refresh_new_day time_refresh_new_week",
            ["PlayerTutorial"] = "step tutorial_feature_type tutorial_state",
            ["PlayerTutorialCollection"] = "tutorials",
        };
        // Found by reflection, so a new element type is checked without being named in this test.
        var elements = typeof(PlayerMoney).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IFirestoreDeserialize)));

        // The id field is left out on the actual side, so the table need not repeat it for each
        // type.
        Assert.All(BasePlayerCollection.RecordTypes.Concat(elements), type => Assert.Equal(
            expected.GetValueOrDefault(type.Name, "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(),
            DocumentSnapshot.Of(Activator.CreateInstance(type)!).Fields.Keys.Except([PlayerTag._ID]).Order()));
    }

    [Fact]
    public void A_cloud_balance_goes_under_its_own_type_which_is_gold_when_it_names_none()
    {
        // The key in the document does not decide. The entry "x" names no type and lands in gold,
        // with 2.0 of unit 1 read as 2000; the entry keyed "gold" names type 1 and must not
        // overwrite it.
        var record = ReadMoneyDocument("""
            { "moneys": { "x": { "money_value": { "A": { "unit_type": 1, "unit_value": 2.0 } } }, "gold": { "money_type": 1 } } }
            """);

        Assert.Equal(new BigNumber(2000), record!.Moneys[MoneyType.gold].Value);
        Assert.Equal(BigNumber.Zero, record.Moneys[MoneyType.gem].Value);
    }

    /// <summary>
    /// Three depths of fault: text that is no JSON, a number where a map belongs, and a word where
    /// a number belongs.
    /// </summary>
    [Theory]
    [InlineData("{ cut short", "[LOAD FROM FIRESTORE] ERROR: ")]
    [InlineData("""{ "moneys": 5 }""", "InvalidCastException")]
    [InlineData("""{ "moneys": { "gem": { "money_type": "gem" } } }""", "money_type")]
    public void A_faulty_document_is_logged_and_gives_nothing(string document, string error)
    {
        Assert.Null(ReadMoneyDocument(document));
        TakeError(error);
    }

    [Fact]
    public void An_override_from_a_missing_document_is_a_new_record_that_the_service_takes_up_at_its_reload()
    {
        SignIn();
        var money = PlayerService.MoneyService;
        money.AddMoney(MoneyType.gem, 5);
        // No document was written for this player, so the load finds nothing to override with.
        LoadFromCloud();

        money.SaveOverride(selectOnline: true);

        TakeError("Can not save because Data not have PlayerId at player_money");
        // The override replaces the stored record only. The service goes on with its 5 gems until
        // the reload makes it read the new, empty record.
        Assert.Equal(new BigNumber(5), money.GetMoney(MoneyType.gem));
        money.ReloadPlayerCollection();
        Assert.Equal(BigNumber.Zero, money.GetMoney(MoneyType.gem));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_a_connected_account_writes_to_the_cloud(bool isAnonymous, bool isWritten)
    {
        SignIn(isAnonymous: isAnonymous);
        PlayerService.MoneyService.SyncPlayerId();

        PlayerService.MoneyService.SaveOverride(selectOnline: false);
        // Gives the write time to happen, so that a missing file means it was refused and not
        // merely late.
        Step(2);

        Assert.Equal(isWritten, File.Exists(Path.Combine(CloudFolder, "player_money", PlayerId + ".json")));
    }

    [Fact]
    public void Nothing_is_loaded_without_a_player_id()
    {
        Assert.True(Saves.LoadOnlineAll().IsCompleted);
        TakeError("[LOAD ONLINE] PlayerId = EMPTY");
    }

    /// <summary>
    /// Either pair, joined as a path below the cloud folder, would end in the data folder itself,
    /// which the search below covers with all its subfolders.
    /// </summary>
    [Theory]
    [InlineData("player_money", "../../escaped")]
    [InlineData("..", "escaped")]
    public void No_name_leads_out_of_the_cloud_folder(string collection, string id)
    {
        SignIn();

        SaveLoadOnlineModule.SaveToFirestore(collection, id, new PlayerMoneyCollection());
        Step(2);

        TakeError("not a plain file name");
        Assert.Empty(Directory.GetFiles(GameHost.Service<DataFolder>().Root, "escaped*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_stored_record_of_another_type_counts_as_missing()
    {
        // The file name and the key are those of the money record, but the content is a settings
        // record. The service must then start from zero instead of failing.
        SaveLoadOfflineModule.SaveToDevice("player_money", new PlayerSettingCollection(), "player_money.json");

        Assert.Equal(BigNumber.Zero, PlayerService.MoneyService.GetMoney(MoneyType.gold));
    }

    private static (Type Record, PlayerServiceBase Service) Find(string name)
    {
        _ = (PlayerService.CampaignService, PlayerService.DungeonService);
        // Single throws unless exactly one record type has the name and exactly one service keeps
        // it, so a doubled or missing service fails here.
        var type = BasePlayerCollection.RecordTypes.Single(type => type.Name == name);
        return (type, PlayerService.AllServices.Single(typeof(PlayerServiceBase<>).MakeGenericType(type).IsInstanceOfType));
    }

    /// <summary>
    /// A property counts as stored in the cloud if it is marked itself or if a twin stands in for
    /// it, as a property named MoneysInFirestore would for Moneys.
    /// </summary>
    private static bool IsInCloud(PropertyInfo property) => property.IsDefined(typeof(CloudFieldAttribute))
        || property.ReflectedType!.GetProperties().Any(twin => twin.Name.EndsWith(property.Name + "InFirestore"));

    private void SignIn(bool isAnonymous = false)
    {
        // The user must be set before Initialize, which is not awaited; the steps let it finish.
        Backend.CurrentUser = new BackendUser(PlayerId, isAnonymous, ["google"]);
        FirebaseService.Instance.Initialize().Forget();
        Step(5);
    }

    private void LoadFromCloud()
    {
        // The first steps let pending writes reach the cloud folder, the later ones let the load
        // complete.
        Step(2);
        Saves.LoadOnlineAll().Forget();
        Step(2);
    }

    private PlayerMoneyCollection? ReadMoneyDocument(string json)
    {
        SignIn();
        // Written straight to the file, past the serializer, so that a document can be malformed.
        new Disk().Write(Path.Combine(CloudFolder, "player_money", PlayerId + ".json"), System.Text.Encoding.UTF8.GetBytes(json));
        Saves.GetSaveLoadHolder(PlayerCollectionName.player_money);
        LoadFromCloud();
        return Saves.GetSnapshot<PlayerMoneyCollection>(PlayerCollectionName.player_money, fromOnline: true);
    }

    /// <summary>A value that is unlike the default and unlike every other, so that a lost or swapped member shows.</summary>
    private object Filled(Type type, bool cloudOnly, object? byDefault = null)
    {
        var number = ++_lastNumber;
        // The order of the arms matters: an enum has the type code of its underlying integer, and
        // BigNumber would otherwise be taken for a plain object. A boolean becomes the opposite of
        // its default, since a number cannot tell it apart.
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.GetValues(type).Cast<object>().Last(),
            _ when type == typeof(BigNumber) => new BigNumber(1_234_000 + number),
            TypeCode.Boolean => byDefault is not true,
            TypeCode.String => $"text{number}",
            TypeCode.DateTime => UtcNow.AddTicks(number * 1_234_567),
            TypeCode.Object => FilledObject(type, cloudOnly),
            _ => Convert.ChangeType(number, type),
        };
    }

    private object FilledObject(Type type, bool cloudOnly)
    {
        var value = Activator.CreateInstance(type)!;
        if (value is IDictionary map && type.GenericTypeArguments is [var keyType, var elementType])
        {
            var element = Filled(elementType, cloudOnly);
            // An element that carries its own id must be stored under that id, or the key and the
            // element would disagree after reading back. Its first property of the key's type is
            // taken as the id; other elements get a fresh key.
            var ownKey = element is IFirestoreDeserialize
                ? elementType.GetProperties().First(id => id.PropertyType == keyType) : null;
            map[ownKey?.GetValue(element) ?? Filled(keyType, cloudOnly)] = element;
        }
        else if (value is IEnumerable)
        {
            // The element type is known only at run time, so Add is called by reflection. Strings
            // never come here, as Filled handles them by type code.
            type.GetMethod("Add")!.Invoke(value, [Filled(type.GenericTypeArguments[0], cloudOnly)]);
        }
        else
        {
            // The value set by the constructor is passed along as the default to differ from.
            // Filling goes as deep as the types do, so a record type must not contain itself.
            foreach (var property in type.GetProperties().Where(property => property.CanWrite))
            {
                if (!property.IsDefined(typeof(JsonIgnoreAttribute)) && (!cloudOnly || IsInCloud(property)))
                    property.SetValue(value, Filled(property.PropertyType, cloudOnly, property.GetValue(value)));
            }
        }

        return value;
    }
}
