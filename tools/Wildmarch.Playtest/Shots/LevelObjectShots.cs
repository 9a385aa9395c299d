/*
 * Lays one of six arrangements of objects on a new track for each map theme and runs it for that
 * arrangement's own time. The table s_stages joins a name, a mode, a duration and a method that
 * places the objects, and Shots crosses it with the values of MapType. Each of these methods adds
 * its fighters or runner first, and the track starts only once everything is placed.
 */
using Effect;
using Gameplay;
using static Gameplay.GameplayObject;
using static Gameplay.SpawnPosition;

namespace Wildmarch.Playtest;

/// <summary>Every kind of level object under fire, in each theme.</summary>
internal sealed class LevelObjectShots : IShotSet
{
    /// <summary>
    /// A new arrangement needs only a row here and its method. The name becomes part of the shot's
    /// name, so it must differ from the other rows.
    /// </summary>
    private static readonly (string Name, GameplayMode Mode, float Seconds, Action<StagedTrack> Lay)[] s_stages =
    [
        ("gates", GameplayMode.campaign, 1.2f, Gates),
        ("supplies", GameplayMode.campaign, 1.2f, Supplies),
        ("enemies", GameplayMode.campaign_special_1, 1.25f, Enemies),
        ("wood", GameplayMode.campaign_special_2, 0.9f, Wood),
        ("finish", GameplayMode.campaign, 1.2f, Finish),
        ("dungeon", GameplayMode.campaign, 1.2f, Dungeon),
    ];

    /// <summary>
    /// Five themes and six rows give 30 shots, with names such as objects-wood-fire. Nothing is
    /// staged until a shot's delegate is called.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        from stage in s_stages
        from theme in Enum.GetValues<MapType>()
        select new Shot($"objects-{stage.Name}-{theme}", game =>
        {
            var track = StagedTrack.Open(game, theme, stage.Mode);
            stage.Lay(track);
            track.Start();
            game.Run(stage.Seconds);
        });

    private static void Gates(StagedTrack track)
    {
        AddGroup(track);
        track.Place<CloneHolder>(clone_holder, 13, left);
        track.Place<Mine>(mine, 14);
        track.Place<EffectAttackSpeedObj>(effect_attack_speed, 13, right, 12);
        track.Place<EffectAttackRangeObj>(effect_attack_range, 25, left, -9);
        track.Place<EffectAttackRangeObj>(effect_attack_range, 25, right, 30, locks: 12);
        track.Place<CloneHolder>(clone_holder, 43, left, locks: 5);
        track.Place<Tower>(tower, 36);
        // Sent after both clone holders are placed, so they are on the track when it goes out. The
        // number is the theme's value plus one, as in AddGroup.
        track.Pub(MessageId.clone_holder_gameplay_update, (int)track.MapType + 1);
    }

    private static void Supplies(StagedTrack track)
    {
        AddGroup(track);
        track.Place<CharacterSupplyObj>(character_supply, 13, left, 3, 40);
        track.Place<DamageSupplyObj>(damage_supply, 13, right, 0.25f, 60);
        track.Place<Saw>(saw, 13);
        track.Place<Tower>(tower, 34, left);
        track.Place<Mine>(mine, 34, right, locks: 8);
        track.Place<SmallGold>(small_gold, 9, right);
        track.Place<SmallGem>(small_gem, 9, left);
    }

    private static void Enemies(StagedTrack track)
    {
        AddGroup(track);
        track.Place<MiniBoss>(mini_boss, 9, left, 1, 400);
        track.Place<CreepSpawn>(creep_spawn, 19, right, 22);
        track.Place<Boss>(boss, 27, middle, 2, 900);
    }

    private static void Wood(StagedTrack track)
    {
        AddGroup(track);
        track.Place<ProjectileMultiplyObj>(projectile_multiply, 5, middle, 2);
        track.Place<ProjectileMultiplyObj>(projectile_multiply, 5, right, 3, locks: 20);
        track.Place<WoodCharacterSupplyObj>(wood_character_supply, 19, left, 4, 120);
        track.Place<WoodDamageSupplyObj>(wood_damage_supply, 27, middle, 0.5f, 90);
        track.Place<WoodCharacterSupplyObj>(wood_character_supply, 29, right, 10, 400);
    }

    private static void Finish(StagedTrack track)
    {
        AddGroup(track);
        track.Place<FinishLine>(finish_line, 11);
        // Row 1 stands at 11 + 8 = 19 with 6200 health and row 2 at 27 with 12400, so the walls
        // fill the space between the finish line at 11 and the win gate at 35.
        for (var row = 1; row <= 2; row++)
        {
            // One message serves the whole row, so the walls in all lanes get the same theme and
            // health.
            var message = new WallMessage { mapType = track.MapType, health = new BigNumber(row * 6200f) };
            foreach (var lane in Enum.GetValues<SpawnPosition>())
                track.Place<Wall>(wall, 11 + row * 8, lane).InitData(message);
        }

        track.Place<WinGate>(win_gate, 35);
    }

    /// <summary>
    /// Uses AddRunner in place of AddGroup, so here the theme does not change the level of any
    /// fighters.
    /// </summary>
    private static void Dungeon(StagedTrack track)
    {
        track.AddRunner(24);
        track.Place<DungeonGemNumberObj>(dungeon_gem_number, 13, left).InitData(CalculationType.multiply, 3);
        track.Place<DungeonGemNumberObj>(dungeon_gem_number, 13, right).InitData(CalculationType.divide, 2);
        track.Place<DungeonGemFinishLine>(dungeon_gem_finish_line, 24).InitData(70);
    }

    // Each theme shows another level, so the five together show every skin.
    private static void AddGroup(StagedTrack track) => track.AddFighters(9, (int)track.MapType + 1);
}
