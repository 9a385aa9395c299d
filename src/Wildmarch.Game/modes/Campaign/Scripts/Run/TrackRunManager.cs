using Gameplay;

namespace Campaign;

/// <summary>What the campaign and the dungeon share: a three-lane track, and a run on it that ends exactly once.</summary>
public abstract class TrackRunManager : ManagerModeBase
{
    private const float RESULT_DELAY = 2;

    public required Transform middleSpawn;
    public required Transform leftSpawn;
    public required Transform rightSpawn;
    public required SceneObject winEffect;

    /// <summary>Set by the first ending, after which fighters may still die and bullets still hit.</summary>
    public bool IsFinished { get; private set; }

    protected static CampaignService Progress => PlayerService.CampaignService;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.character_die, (int instanceId) => OnCharacterDie(instanceId));
    }

    protected override void OnCloseMode() { }

    protected abstract GameTask PlayWin();

    protected abstract GameTask PlayLoss();

    protected virtual void SpawnMap(string mapName) => GameplayHelper.SpawnMap(mapName);

    protected void LoadBackground()
    {
        MapType = Progress.GetCurrentMapType();
        SpawnMap(MapType.ToString());
        this.Pub(MessageId.map_loaded, MapType);
    }

    /// <summary>The marker of a lane; none for a value that is no lane.</summary>
    public Transform? GetLane(SpawnPosition lane) => lane switch
    {
        SpawnPosition.middle => middleSpawn,
        SpawnPosition.left => leftSpawn,
        SpawnPosition.right => rightSpawn,
        _ => null,
    };

    /// <summary>Puts an object at a marker's x and y, <paramref name="z"/> down the track.</summary>
    protected static SceneObject Spawn(GameplayObject kind, Transform? marker, float z)
    {
        var spawned = GameplayHelper.SpawnGameplayObject(kind);
        spawned.Transform.Position = (marker?.Position ?? Vector3.Zero) with { Z = z };
        return spawned;
    }

    /// <summary>Spawns a layout entry in its lane, or at <paramref name="marker"/>, and sets it up.</summary>
    protected SceneObject Place(GameplayObjectSpawnCsv entry, float z, Transform? marker = null)
    {
        var placed = Spawn(entry.gameplayObject, marker ?? GetLane(entry.spawnPosition), z);
        if (placed.Get<GameplayObjectBase>() is { } levelObject)
            SetUp(levelObject, entry);
        return placed;
    }

    protected void SetUp(GameplayObjectBase levelObject, GameplayObjectSpawnCsv entry) =>
        levelObject.InitData(entry, leftSpawn.Position.X, rightSpawn.Position.X);

    protected void OnWin() => Finish(PlayWin);

    protected void Celebrate(SoundType fanfare)
    {
        SoundService.Instance.StopBackgroundMusic();
        winEffect.Transform.Position = characterGroup.Transform.Position;
        winEffect.SetActive(true);
        SoundService.Instance.PlaySound(fanfare);
    }

    protected GameTask WaitForResult() => Wait.Seconds(this, RESULT_DELAY);

    private void OnCharacterDie(int instanceId)
    {
        aliveAllies.Remove(instanceId);
        if (aliveAllies.Count == 0)
            Finish(PlayLoss);
    }

    private void Finish(Func<GameTask> ending)
    {
        if (IsFinished)
            return;
        IsFinished = true;
        ending().Forget();
    }
}
