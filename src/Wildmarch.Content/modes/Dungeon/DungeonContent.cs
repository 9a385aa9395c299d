/*
 * Registers what the dungeons need with the catalogue: their level and reward tables, the gem
 * dungeon's scene as a template and, through DungeonWindows, their windows. Import and
 * GemDungeonScene are handed over as methods, so registering runs neither.
 */
using Dungeon;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The dungeons' tables, windows and scene.</summary>
public static class DungeonContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        catalogue.AddTemplate(nameof(SceneName.gem_dungeon_scene), GemDungeonScene);
        DungeonWindows.Register(catalogue);
    }

    private static SceneObject GemDungeonScene()
    {
        var scene = new SceneObject(nameof(SceneName.gem_dungeon_scene));
        BattleScenery.AddCamera(scene);
        // Creates the group and the lanes at x = -4.2, 0 and 4.2. The manager goes on the same
        // root and gets references to them; the win effect is still inactive at this point.
        var track = new TrackScene(scene.AddChild("gem dungeon"));
        track.Root.Add(new ManagerModeDungeonGem
        {
            characterGroup = track.Group,
            middleSpawn = track.Middle,
            leftSpawn = track.Left,
            rightSpawn = track.Right,
            winEffect = track.WinEffect,
        });
        return scene;
    }

    private static DungeonConfigData Import() => new()
    {
        gemDungeonRewardMap = Tables.Read<DungeonRewardCsv>("dungeon/gem_rewards").ToSortedMap(row => row.level),
        gemDungeonConfigMap = Tables.Read<DungeonGemConfigCsv>("dungeon/gem_levels").ToSortedMap(row => row.level),
        goldDungeonRewardMap = Tables.Read<DungeonRewardCsv>("dungeon/gold_rewards").ToSortedMap(row => row.level),
        goldDungeonConfigMap = Tables.Read<DungeonGoldConfigCsv>("dungeon/gold_levels").ToSortedMap(row => row.level),
    };
}
