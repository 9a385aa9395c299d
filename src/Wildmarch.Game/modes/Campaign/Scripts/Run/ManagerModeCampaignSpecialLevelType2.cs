/*
 * Sorts the layout's entries into a queue of wood supplies, a march of enemies and settings for
 * the scene's projectile gates. OnOpenMode adds the opening buffs and lets the base class build
 * the level, which sends each entry through LoadObject. The loop supplies and the gates follow
 * once the whole layout has been read, as both depend on what was collected. During play,
 * OnLateUpdate decides which supplies may move.
 */
using Character;
using Effect;
using Gameplay;

namespace Campaign;

/// <summary>A special level in which the group stands: wood supplies queue on one side, enemies march on the other.</summary>
public sealed class ManagerModeCampaignSpecialLevelType2 : SpecialRunManager
{
    /// <summary>Where the front of the queue stops; the queue and the enemies are laid out from here.</summary>
    public const float WOOD_SUPPLY_MAX_Z = 15.3f;

    /// <summary>The loop supplies alternate copies of the layout's last supplies, so it needs at least this many.</summary>
    public const int PATTERN_SUPPLIES = 2;

    private const int LOOP_SUPPLIES = 9;
    private const float QUEUE_SPACING = 3;
    private const float OPENING_BUFF = 0.5f;

    private static readonly List<GameplayObject> _supplyObjects =
        [GameplayObject.wood_character_supply, GameplayObject.wood_damage_supply];

    public required Transform enemySpawn;
    public required Transform woodSpawn;
    public required List<GameplayObjectBase> projectileMultiplies;

    /// <summary>
    /// Ordered from front to back; a supply's index sets where it stops.
    /// </summary>
    private readonly List<GameplayObjectBase> _woodSupplies = [];
    private readonly List<GameplayObjectSpawnCsv> _gateEntries = [];
    private float? _enemyRowOffset;

    public override GameplayMode GameplayMode => GameplayMode.campaign_special_2;

    public static bool IsWoodSupply(GameplayObject kind) => _supplyObjects.Contains(kind);

    protected override void OnOpenMode()
    {
        // The buffs must be in the list before the base call, which creates the fighters and hands
        // it to them.
        foreach (var stat in (StatType[])[StatType.attack_range, StatType.attack_speed])
            _effects.Add(
                new EffectData(EffectType.stat_change, OPENING_BUFF, CalculationType.multiply_add, effectTargetId: (int)stat));
        base.OnOpenMode();
    }

    protected override void SpawnMap(string mapName) => GameplayHelper.SpawnMapSpecial2(mapName);

    protected override void LoadObjects(CampaignSpawnCsv layout)
    {
        base.LoadObjects(layout);
        QueueLoopSupplies();
        LoadGates();
    }

    protected override void LoadObject(float spawnId, GameplayObjectSpawnCsv entry)
    {
        switch (entry.gameplayObject)
        {
            case var kind when IsWoodSupply(kind):
                QueueSupply(entry);
                break;
            case GameplayObject.projectile_multiply:
                _gateEntries.Add(entry);
                break;
            case GameplayObject.creep_spawn or GameplayObject.boss or GameplayObject.mini_boss:
                // Set by the first enemy entry read. If that is in row 6, the offset is 5, so row
                // 6 stands one gap beyond the queue's front and row 8 three.
                _enemyRowOffset ??= spawnId - 1;
                Place(entry, (spawnId - _enemyRowOffset.Value) * CampaignConstant.GAP_PER_OBJECT + WOOD_SUPPLY_MAX_Z, enemySpawn);
                break;
            default:
                Place(entry, spawnId * CampaignConstant.GAP_PER_OBJECT);
                break;
        }
    }

    /// <summary>The front supply halts, the others close up behind it, and all move on once it is gone.</summary>
    protected override void OnLateUpdate()
    {
        // Dropping a supply that is gone makes the next one the front, which sets the queue moving
        // again.
        _woodSupplies.RemoveAll(static supply => !supply.Object.IsActive);
        var isFrontMoving = _woodSupplies.Count > 0 && _woodSupplies[0].Transform.Position.Z > WOOD_SUPPLY_MAX_Z;
        // The third supply, index 2, stops at 15.3 + 3 * 2 = 21.3. When the front goes, the
        // second, waiting near 18.3, becomes the front, and all advance until it reaches 15.3.
        for (var i = 0; i < _woodSupplies.Count; i++)
            _woodSupplies[i].CanMove =
                isFrontMoving || _woodSupplies[i].Transform.Position.Z > WOOD_SUPPLY_MAX_Z + QUEUE_SPACING * i;
    }

    private void QueueSupply(GameplayObjectSpawnCsv entry)
    {
        var z = (_woodSupplies.Count + 1) * CampaignConstant.GAP_PER_WOOD_SUPPLY + WOOD_SUPPLY_MAX_Z;
        _woodSupplies.Add(Place(entry, z, woodSpawn).Require<GameplayObjectBase>());
    }

    private void QueueLoopSupplies()
    {
        if (_woodSupplies.Count < PATTERN_SUPPLIES)
            return;
        // Both patterns are taken before the loop, since QueueSupply appends to the list and would
        // shift what the end indexes mean.
        GameplayObjectSpawnCsv[] patterns = [_woodSupplies[^1].SpawnData, _woodSupplies[^2].SpawnData];
        var health = patterns[0].extraValue2;
        for (var i = 0; i < LOOP_SUPPLIES; i++)
        {
            // The doubling carries on across both patterns: from a last supply with 100, the
            // copies get 200, 400 and so on up to 51200 for the ninth.
            health *= 2;
            QueueSupply(patterns[i % PATTERN_SUPPLIES] with { extraValue2 = health });
        }
    }

    private void LoadGates()
    {
        foreach (var (index, gate) in projectileMultiplies.Index())
        {
            // Gates and entries pair up by order; a gate without an entry is hidden.
            gate.SetActive(index < _gateEntries.Count);
            if (index >= _gateEntries.Count)
                continue;
            // Just X follows the lane; without a lane the gate keeps its place in the scene.
            if (GetLane(_gateEntries[index].spawnPosition) is { } lane)
                gate.Transform.Position = gate.Transform.Position with { X = lane.Position.X };
            SetUp(gate, _gateEntries[index]);
        }
    }
}
