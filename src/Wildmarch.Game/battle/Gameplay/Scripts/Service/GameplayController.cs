namespace Gameplay;

/// <summary>Every change of scene goes through here.</summary>
public sealed class GameplayController
{
    public static GameplayController Instance => Singleton.Of<GameplayController>();

    /// <summary>The mode asked for last.</summary>
    public GameplayMode CurrentMode { get; private set; } = GameplayMode.campaign;

    /// <summary>
    /// Asks for the mode's scene, which loads with the next frame, and opens its screen. Only loading closes open modals.
    /// </summary>
    public async GameTask OpenGameplayMode(GameplayMode gameplayMode)
    {
        CurrentMode = gameplayMode;
        var (scene, screen, showsMainMenu) = gameplayMode switch
        {
            GameplayMode.loading => (SceneName.main_scene, ScreenType.screen_loading, false),
            GameplayMode.campaign => (SceneName.campaign_scene, ScreenType.screen_main_menu, true),
            GameplayMode.gem_dungeon => (SceneName.gem_dungeon_scene, ScreenType.screen_dungeon_gem, false),
            _ => (SceneName.main_scene, ScreenType.screen_main_menu, true),
        };
        if (gameplayMode == GameplayMode.loading)
        {
            await UIService.CloseAllModal();
            await UIService.CloseAllCurrentScreen();
        }

        LoadScene(scene);
        if (showsMainMenu)
            UIService.OpenActivity(
                ActivityType.activity_main_menu, playAnim: false, activityContainer: UIConstant.ActivitiesBehindModal);
        else
            UIService.CloseActivity(ActivityType.activity_main_menu, playAnim: false, UIConstant.ActivitiesBehindModal);
        UIService.OpenScreen(screen, playAnim: false, destroyOldScreen: showsMainMenu);
        PlayerService.AdsService.AdsController.ShowBanner(!showsMainMenu);
    }

    /// <summary>Starts the way back to the main menu, behind which the current level is built anew.</summary>
    public void ReturnToCampaign() => OpenGameplayMode(GameplayMode.campaign).Forget();

    private static void LoadScene(SceneName scene)
    {
        var startup = Initialize.Instance;
        startup.SetTimeScale(0);
        PoolService.Instance.ReleaseAll();
        var template = LoadResourceService.LoadAsset<Template>(scene.ToString());
        Scene.Load(template ?? throw new InvalidOperationException($"There is no scene '{scene}'.")).Forget();
        startup.SetTimeScale(TimeConstant.TIME_SCALE_DEFAULT);
    }
}
