/*
 * Asks the game for its windows, sounds, scenes, tables, icons and texts, and gathers what goes
 * wrong instead of stopping at the first fault. Each piece of work runs inside Check, which moves
 * exceptions, logged errors and warnings into one list under the name of the subject. For assets,
 * ContentWalk finds what is nested inside and Inspect requests what each found item depends on.
 * The tests read the list only at the end, so one run reports all subjects.
 */
using Ball;
using Booster;
using Campaign;
using Card;
using Character;
using Collectible;
using Dungeon;
using Effect;
using Gameplay;
using Quest;
using Shop;
using StarterPack;
using VipPack;
using Wildmarch.Content;
using static MyUI.ModalType;

namespace Wildmarch.Game.Tests;

/// <summary>Loads everything that the game can ask for, and reports all faults at once.</summary>
public sealed class ContentTests : ServicesTest
{
    /// <summary>
    /// Modal types that are not required to have a window. A value added to the enum is checked
    /// unless it is listed here.
    /// </summary>
    private static readonly ModalType[] s_reservedModals =
        [modal_save_load, modal_card_detail, modal_suggest_x2_permanent, modal_ball_first_sale, modal_card_first_sale];

    /// <summary>
    /// Gameplay objects that are not required to have a template, although the enum names them.
    /// </summary>
    private static readonly string[] s_reservedObjects = [nameof(GameplayObject.key_card), nameof(GameplayObject.key_ball)];

    /// <summary>
    /// Filled only by Check. xUnit makes a new instance of the class for each test, so the list
    /// starts empty.
    /// </summary>
    private readonly List<string> _faults = [];

    private static Catalogue Catalogue => GameHost.Service<Catalogue>();

    /// <summary>
    /// Keys that code builds from constants and enum names. Constants holding a brace are formats
    /// and not keys, so they are left out and the formats for logic codes and map types are filled
    /// in separately.
    /// </summary>
    private static IEnumerable<string> NamedTextKeys =>
    [
        .. ConstantsOf<string>(typeof(LocalizeConstant)).Where(key => !key.Contains('{')),
        .. ConstantsOf<int>(typeof(LogicCode)).Select(code => string.Format(LocalizeConstant.LOGIC_CODE, code)),
        .. Enum.GetValues<MapType>().Select(map => string.Format(LocalizeConstant.MAP_TYPE_NAME, map)),
        .. NamesOf<MoneyType>(), .. NamesOf<RarityType>(), .. NamesOf<StatType>(), .. NamesOf<EffectType>(),
        .. NamesOf<CampaignUpgradeType>(), .. NamesOf<DungeonType>(), .. NamesOf<SettingType>(),
    ];

    [Fact]
    public void All_content_is_sound()
    {
        CheckNamedAddresses();
        CheckAssets(Catalogue.Addresses.Concat(GameHost.Service<ResourceFolder>().Addresses));
        CheckIcons();
        CheckTexts();

        // The same fault can turn up more than once under one subject, so repeats are merged
        // before the report.
        Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
    }

    [Fact]
    public void The_check_finds_faults_deep_inside_assets_and_goes_on_after_each()
    {
        var card = new ResourceItemCsv2 { resourceType = ResourceType.card, resourceId = 999 };
        // This entry fails while loading and is checked first, so the faults of the other two show
        // that the check goes on.
        Catalogue.Add("torn", () => throw new InvalidDataException("row 3"));
        // The card sits in an array inside a list, so the walk has to open both collections to
        // find an id that has no icon.
        Catalogue.Add("rewards", () => new List<ResourceItemCsv2[]> { new[] { card } });
        // Both faults here lie in the sample cell, which is made by a function: an unknown text
        // key and a picture with broken markup. They come to light only if the walk builds the
        // sample as well as the list.
        Catalogue.AddTemplate("list", () => Kit.Cell("list", 10, 10).Add(new ModuleShowItemRewards
        {
            contentRect = Kit.Cell("content", 10, 10),
            itemRewardSample = new(() =>
            {
                var cell = Kit.Cell("cell", 10, 10);
                cell.Text("no_such_key", TextLook.Ink(30), Place.Fill());
                var blot = Sprite.FromSvg("blot", Vector2.One, () => "<unclosed");
                return cell.Add(new ModuleItemReward { icon = cell.Image(blot, Place.Fill()) });
            }),
        }).Object);

        CheckAssets(["torn", "rewards", "list"]);

        Assert.All(["torn: row 3", "999", "no_such_key", "blot"], fault => Assert.Contains(fault, string.Join('\n', _faults)));
    }

    /// <summary>
    /// Reading with a null target works for static fields and constants only, so the types passed
    /// in must have no public instance fields. OfType then drops the values of other types.
    /// </summary>
    private static IEnumerable<T> ConstantsOf<T>(Type type) => type.GetFields().Select(field => field.GetValue(null)).OfType<T>();

    /// <summary>
    /// The members "none" and "all" are left out, so they need no text or asset.
    /// </summary>
    private static IEnumerable<string> NamesOf<T>() where T : struct, Enum => Enum.GetNames<T>().Except(["none", "all"]);

    /// <summary>
    /// A format without a placeholder gives the same address for each map type, and Distinct
    /// reduces these to one.
    /// </summary>
    private static IEnumerable<string> InEveryTheme(IEnumerable<string> formats) =>
        formats.SelectMany(format => Enum.GetValues<MapType>().Select(map => string.Format(format, map))).Distinct();

    /// <summary>
    /// Both the plain and the reward variant must exist. A gap is logged rather than thrown, so
    /// Check records it and the caller goes on to its next icon.
    /// </summary>
    private static void RequireIcon(ResourceType type, int id)
    {
        if (LoadIconService.LoadIcon(type, id, isReward: false) is null
            || LoadIconService.LoadIcon(type, id, isReward: true) is null)
            Log.Error($"There is no icon of {type} {id}.");
    }

    /// <summary>Asks for what the game will ask for when it comes to show this row or picture.</summary>
    private static void Inspect(object item)
    {
        // The order of cases matters: a gem pack must meet its own case before the general shop
        // pack, or it would be asked for a banner. Results are dropped because a failed request
        // shows itself by throwing or logging, and items that match no case need nothing more.
        switch (item)
        {
            case Sprite sprite:
                sprite.Prepare();
                break;
            case ResourceItemCsv2 reward:
                RequireIcon(reward.resourceType, reward.resourceId);
                break;
            case GameplayObjectSpawnCsv row:
                LoadResourceService.LoadAsset<Template>($"{row.gameplayObject}");
                break;
            case EffectData effect:
                effect.GetDescription();
                break;
            case ShopIAPCsv { packType: PackType.gems } pack:
                if (LoadIconService.LoadShopGemElementIcon(pack.packName) is null)
                    Log.Error($"There is no icon '{pack.packName}'.");
                break;
            case ShopIAPCsv { packName: { Length: > 0 } name }:
                LocalizeService.GetLocalizedString(name);
                LoadResourceService.LoadAsset<Template>(ShopConstant.BANNER_PREFIX + name);
                break;
            case VipPackConfigCsv { packName.Length: > 0 } pack:
                LocalizeService.GetLocalizedString(pack.packName);
                break;
            case StarterPackConfigCsv { gameProductId.Length: > 0 } pack:
                LocalizeService.GetLocalizedString(pack.gameProductId);
                break;
            case QuestData data:
                // The description is requested only after InitData has given the quest its data. A
                // quest type that yields null throws here and so becomes a fault, and the using
                // statement disposes of the quest in either case.
                using (var quest = QuestHelper.CreateAndGetQuest(data.questType)!)
                {
                    quest.InitData(new PlayerQuest(), data, default);
                    quest.GetDescription();
                }

                break;
            case BoosterBuffConfigCsv { name.Length: > 0 } booster:
                LocalizeService.GetLocalizedString(booster.name);
                break;
        }
    }

    private void CheckNamedAddresses()
    {
        RequireWindows<Screen>(Enum.GetNames<ScreenType>());
        RequireWindows<Activity>(Enum.GetNames<ActivityType>());
        RequireWindows<Modal>(Enum.GetValues<ModalType>().Except(s_reservedModals).Select(modal => $"{modal}"));
        Require<AudioClip>(NamesOf<SoundType>());
        Require<Template>([nameof(SceneName.main_scene), nameof(SceneName.campaign_scene), nameof(SceneName.gem_dungeon_scene)]);
        Require<Template>(NamesOf<GameplayObject>().Except(s_reservedObjects));
        Require<Template>(InEveryTheme(ConstantsOf<string>(typeof(GameplayConstant))));
        Require<SpriteAtlas>(
            InEveryTheme(
                ConstantsOf<string>(typeof(ResourcePathConstant)).Where(name => name.StartsWith(ResourceFolder.AtlasPrefix))));
    }

    private void CheckAssets(IEnumerable<string> addresses)
    {
        // One walk serves all addresses, so an object shared by several assets is inspected once,
        // and its faults appear under the first address that reaches it.
        var walk = new ContentWalk();
        foreach (var address in addresses)
        {
            // The walk is lazy and runs inside Check, so an exception abandons the rest of this
            // address but not the addresses after it.
            Check(address, () =>
            {
                // The resource folder is asked only when the catalogue returns null.
                foreach (var item in walk.Through(Catalogue.Load(address) ?? GameHost.Service<ResourceFolder>().Load(address)))
                    Inspect(item);
            });
        }
    }

    /// <summary>
    /// All icons share one subject and one Check: a logged gap lets the loops continue, whereas an
    /// exception would skip the icons still to come.
    /// </summary>
    private void CheckIcons() => Check("icons", () =>
    {
        foreach (var money in Enum.GetValues<MoneyType>().Except([MoneyType.none]))
            RequireIcon(ResourceType.money, (int)money);
        foreach (var kind in new[] { PlayerService.BallService.Kind, PlayerService.CardService.Kind })
        {
            foreach (var rarity in Enum.GetValues<RarityType>().Except([RarityType.none]))
            {
                // Chests have no ids of their own in this lookup; the number of the rarity serves
                // as the id.
                RequireIcon(kind.ChoiceChest.Resource, (int)rarity);
                RequireIcon(kind.MimicChest.Resource, (int)rarity);
                Sprite?[] frames =
                [
                    LoadIconService.LoadHolderRarity(rarity), LoadIconService.LoadPanelRarity(rarity),
                    LoadIconService.LoadCardHolder(rarity),
                ];
                if (frames.Contains(null))
                    Log.Error($"A frame of the rarity {rarity} is missing.");
            }

            CollectibleConfig table = kind.Resource == ResourceType.ball
                ? LoadResourceService.LoadCsv<BallConfigData>()
                : LoadResourceService.LoadCsv<CardDataConfig>();
            foreach (var id in table.GetAllIds())
            {
                RequireIcon(kind.Resource, id);
                // The name is requested only for the faults that looking it up may raise.
                kind.NameOf(id);
            }
        }
    });

    private void CheckTexts()
    {
        foreach (var key in NamedTextKeys)
            Check("texts", () => LocalizeService.GetLocalizedString(key));

        var rows = CsvTable.Read<TextRow>(Path.Combine(GameCatalogue.Folder, "strings", "en.csv"));
        // Parsing throws on malformed placeholders such as an unclosed brace, which would
        // otherwise surface only when the text is formatted.
        foreach (var row in rows)
            Check($"text '{row.Key}'", () => System.Text.CompositeFormat.Parse(row.Text));
        Check("typeface", () =>
        {
            var label = Canvas.Create("canvas").Rect.Label(TextLook.Ink(30).Wrapped, Place.Fill());
            // One label with each distinct character of the table makes the typeface deal with all
            // of them in a single drawing.
            label.Text = string.Join(' ', rows.SelectMany(row => row.Text).Distinct());
            label.Rect.Parent!.SetParent(null);
            Step();
            Host.Draw(new DrawList(1));
        });
    }

    private void Require<T>(IEnumerable<string> addresses) where T : class
    {
        foreach (var address in addresses)
            Check(address, () => LoadResourceService.LoadAsset<T>(address));
    }

    /// <summary>
    /// Loading is not enough for a window: the template is also built, and must carry a component
    /// of type T. The null-conditional call keeps a null template from adding an exception of its
    /// own.
    /// </summary>
    private void RequireWindows<T>(IEnumerable<string> addresses) where T : Window
    {
        foreach (var address in addresses)
            Check(address, () => LoadResourceService.LoadAsset<Template>(address)?.Build().Require<T>());
    }

    /// <summary>Whatever the action throws or logs is a fault of the subject.</summary>
    private void Check(string subject, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            // Exceptions join the logged errors, so both reach the fault list by the same route.
            Errors.Add(fault.Message);
        }

        _faults.AddRange(Errors.Concat(Warnings).Select(fault => $"{subject}: {fault}"));
        // Both lists are emptied after each subject, or the next one would be blamed for the same
        // messages.
        Errors.Clear();
        Warnings.Clear();
    }

    internal sealed class TextRow
    {
        public string Key { get; set; } = "";
        public string Text { get; set; } = "";
    }
}
