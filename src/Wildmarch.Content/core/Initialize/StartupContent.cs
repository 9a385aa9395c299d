using Gameplay;

namespace Wildmarch.Content;

/// <summary>
/// The scene that opens first: the canvas, the sound service, the start-up behaviour and the watch over the saves, all of which
/// outlive it.
/// </summary>
public static class StartupContent
{
    /// <summary>Everything in the first scene outlives it, so a return to it finds it empty.</summary>
    public static void Register(Catalogue catalogue) =>
        catalogue.AddTemplate(nameof(SceneName.main_scene), () => new SceneObject(nameof(SceneName.main_scene)));

    public static SceneObject FirstScene(bool isDeveloper)
    {
        var scene = new SceneObject("first scene");
        UiRoot().Transform.SetParent(scene.Transform);
        SoundContent.Service.Create(scene.Transform);
        scene.AddChild("start-up").Add(new Initialize { StartsAsDeveloper = isDeveloper });
        scene.AddChild("saves").Add(new SaveWatch());
        return scene;
    }

    private static UIController UiRoot()
    {
        var canvas = Canvas.Create("canvas");

        // Under all windows, and there before any of them: the map is announced while its scene opens.
        BattleScenery.AddTopGlow(canvas.Rect);
        var hideButton = canvas.Rect.ImageButton(Theme.Pill, Place.Top(200, 110)).Hidden();
        return canvas.Rect.Add(new UIController
        {
            mainCanvas = canvas,
            cheatHideUIBtn = hideButton,
            navigationSettings = new NavigationSettings(LoadResourceService.LoadAsset<Template>)
            {
                BackdropColor = Theme.Shade.WithAlpha(UIService.DEFAULT_BACKDROP_ALPHA),
            },
            containerLayerSettings =
            [
                new(UIConstant.Screens, LayerType.Screen),
                new(UIConstant.ActivitiesBehindModal, LayerType.Activity),
                new(UIConstant.Modals, LayerType.Modal),
                new(UIConstant.Activities, LayerType.Activity),
                new(UIConstant.ActivitiesNotification, LayerType.Activity),
            ],
        });
    }
}
