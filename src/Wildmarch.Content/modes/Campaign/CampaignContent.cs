/*
 * Registers the campaign's tables, scene and windows, and builds the object trees of its levels.
 * The scene holds the camera and the normal level, whose manager receives templates for the two
 * special levels. Each level builds a TrackScene and then fills its own manager with the spawn
 * points and effects of that track.
 */
using Campaign;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The campaign's tables, its windows, its scene and the managers of its special levels.</summary>
public static class CampaignContent
{
    /// <summary>
    /// Sets how many gates StandLevel builds, and so the length of projectileMultiplies.
    /// </summary>
    public const int MultiplierGates = 3;

    /// <summary>Just ahead of the front rank of a full group, and below the steering hint of the main menu.</summary>
    private const float MultiplierZ = 3.3f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(CampaignTables.Import);
        catalogue.AddTemplate(nameof(SceneName.campaign_scene), CampaignScene);
        MainMenuWindows.Register(catalogue);
        CampaignWindows.Register(catalogue);
    }

    /// <summary>
    /// The scene object bears the same name as its catalogue entry, both taken from the enum
    /// member.
    /// </summary>
    private static SceneObject CampaignScene()
    {
        var scene = new SceneObject(nameof(SceneName.campaign_scene));
        BattleScenery.AddCamera(scene);
        var track = new TrackScene(scene.AddChild("normal level"));
        // The special levels are passed as methods inside templates, so building this scene does
        // not build them as well.
        track.Root.Add(new ManagerModeCampaign
        {
            characterGroup = track.Group,
            middleSpawn = track.Middle,
            leftSpawn = track.Left,
            rightSpawn = track.Right,
            winEffect = track.WinEffect,
            ballSpawn = track.AddBallPlace(),
            specialLevelType1 = new Template(RushLevel),
            specialLevelType2 = new Template(StandLevel),
        });
        return scene;
    }

    /// <summary>
    /// Has a root of its own instead of a parent in the scene. Add gives back the manager, so
    /// Object is needed to return the tree that it sits on.
    /// </summary>
    private static SceneObject RushLevel()
    {
        var track = new TrackScene(new SceneObject("rush level"));
        return track.Root.Add(new ManagerModeCampaignSpecialLevelType1
        {
            characterGroup = track.Group,
            middleSpawn = track.Middle,
            leftSpawn = track.Left,
            rightSpawn = track.Right,
            winEffect = track.WinEffect,
            ballSpawn = track.AddBallPlace(),
        }).Object;
    }

    private static SceneObject StandLevel()
    {
        var track = new TrackScene(new SceneObject("stand level"), groupAdvances: false);
        // This query is lazy: the gates are made when the spread below reads it, and reading it a
        // second time would make three more. They share one starting place, at z = 3.3.
        var gates = Enumerable.Range(0, MultiplierGates)
            .Select(_ => LevelObjectTemplates.Multiplier(track.Root, new(0, 0, MultiplierZ)));
        return track.Root.Add(new ManagerModeCampaignSpecialLevelType2
        {
            characterGroup = track.Group,
            middleSpawn = track.Middle,
            leftSpawn = track.Left,
            rightSpawn = track.Right,
            winEffect = track.WinEffect,
            ballSpawn = track.AddBallPlace(),
            woodSpawn = track.Marker("wood queue", -4.3f),
            enemySpawn = track.Marker("enemies", 2),
            projectileMultiplies = [.. gates],
        }).Object;
    }
}
