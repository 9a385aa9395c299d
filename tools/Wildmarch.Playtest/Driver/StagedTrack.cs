/*
 * Opens a battle scene in the running game and fills it with objects at chosen places instead of a
 * level's own rows. Open clears what is showing, loads the scene that Build makes and returns its
 * mode, on which the other public methods are then called. Fighters and runners join the inherited
 * characterGroup, and Start publishes the message that begins play.
 */
using Character;
using Gameplay;
using Wildmarch.Content;

namespace Wildmarch.Playtest;

/// <summary>
/// A bare battle scene in the running game, with the real map, group and pools, on which objects are placed by hand.
/// </summary>
public sealed class StagedTrack : ManagerModeBase
{
    /// <summary>
    /// Left is -4, right is 4 and any other lane is 0; Place also passes both ends to InitData as
    /// bounds.
    /// </summary>
    public const float LaneX = 4;

    private GameplayMode _mode;

    public override GameplayMode GameplayMode => _mode;

    public static StagedTrack Open(GameDriver game, MapType theme = MapType.fire, GameplayMode mode = GameplayMode.campaign)
    {
        game.Settle();
        foreach (var layer in LayerManager.Layers)
            layer.SetActive(false);
        // The theme's number plus one is the timeline, so a theme numbered 0 takes timeline 1, at
        // age 1.
        PlayerService.CampaignService.CheatTimeLineAndAge((int)theme + 1, 1);
        PoolService.Instance.ReleaseAll();
        game.Await(Scene.Load(new Template(() => Build(theme, mode))));
        game.Step();
        // The cast throws if the current mode is of another type.
        return (StagedTrack)instance!;
    }

    /// <summary>
    /// The value, health and locks reach the object only through the row given to InitData, after
    /// it has been positioned.
    /// </summary>
    public T Place<T>(
        GameplayObject kind, float z, SpawnPosition lane = default, float value = 0, float health = 0, int locks = 0,
            bool moving = false)
        where T : GameplayObjectBase
    {
        var placed = GameplayHelper.SpawnGameplayObject(kind).Require<T>();
        var x = lane switch { SpawnPosition.left => -LaneX, SpawnPosition.right => LaneX, _ => 0 };
        placed.Transform.Position = new Vector3(x, 0, z);
        var row = new GameplayObjectSpawnCsv
        {
            gameplayObject = kind,
            spawnPosition = lane,
            extraValue = value,
            extraValue2 = health,
            lockNumber = locks,
            moving = moving,
        };
        placed.InitData(row, -LaneX, LaneX);
        return placed;
    }

    public List<CharacterBridge> AddFighters(int count, int level = 1)
    {
        // ToList spawns each fighter once; a lazy query would spawn new ones at every enumeration.
        var fighters = Enumerable.Range(0, count).Select(_ => GameplayHelper.SpawnCharacter()).ToList();
        foreach (var fighter in fighters)
            fighter.InitData(PlayerService.CampaignService.FullLevel, level, true);
        characterGroup.AddMoreCharacters(fighters, false);
        return fighters;
    }

    /// <summary>The gem dungeon's runner, carrying a number.</summary>
    public CharacterBridge AddRunner(int number)
    {
        var runner = GameplayHelper.SpawnDungeonGemCharacter();
        runner.InitData(PlayerService.CampaignService.FullLevel, 1, true);
        runner.Object.Require<AllyDungeonGemBehaviour>().InitData(number);
        characterGroup.AddMoreCharacters([runner], false);
        return runner;
    }

    public void Start() => this.Pub(MessageId.gameplay_start);

    protected override void OnOpenMode() => GameplayHelper.SpawnMap(MapType.ToString());

    protected override void OnCloseMode()
    {
    }

    private static SceneObject Build(MapType theme, GameplayMode mode)
    {
        var root = new SceneObject("staged track");
        // Only in campaign mode is the group built to advance.
        var group = GroupTemplate.Add(root, advances: mode == GameplayMode.campaign);
        // OnOpenMode names the map from the MapType set here.
        root.Add(new StagedTrack { characterGroup = group, MapType = theme, _mode = mode });
        BattleScenery.AddCamera(root);
        return root;
    }
}
