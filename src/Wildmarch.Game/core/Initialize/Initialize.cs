using Gameplay;
using Notification;
using Wildmarch.Engine.Storage;

namespace Startup;

/// <summary>
/// The entry of the game: opens the loading screen, holds the two stages that it drives, and owns the time scale.
/// </summary>
public sealed class Initialize : Behaviour
{
    public const int TARGET_FRAME_RATE = 60;

    /// <summary>How long the player can read that start-up has failed before the program ends.</summary>
    private const float FAILURE_NOTICE_TIME = 6;

    public static Initialize Instance => SingleBehaviour.Of<Initialize>();

    public bool StartsAsDeveloper { get; init; }

    public bool HasFailed { get; private set; }

    public void SetTimeScale(float timeScale = 1)
    {
        GameTime.Scale = timeScale;
        this.Pub(MessageId.time_scale_change);
    }

    public async GameTask StartLoadData()
    {
        await FirebaseService.Instance.Initialize();
        _ = SoundService.Instance;
        PlayerService.AuthService.OnLogin();
        if (StartsAsDeveloper)
            SwitchDeveloperModeOn();
        Tween.SetCapacity(tweens: 1000, sequences: 200);
    }

    public async GameTask GoToGame()
    {
        await UIService.OpenScreenAsync(ScreenType.screen_default);

        // Before the main menu opens, as its popups offer only a day that is already open.
        PlayerService.DailyCheckinService.CheckRefreshNewDay();
        await GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign);
        await Wait.Frames(this, 10);
        if (HasFailed)
            return;
        PlayerService.TutorialService.InitTutorials();
        CheckConnection.Instance.Init();
        PlayerService.ShopService.CheckRefreshFreeGem();
        NotificationService.Instance.PushNotification(NotificationType.can_claim_force_ad_saving);
        NotificationService.Instance.PushNotification(NotificationType.piggy_bank_notice);
        NotificationService.Instance.PushNotification(NotificationType.starter_pack_can_claim);
        FirebaseFunctionMainMenuTracker.Instance.LogOpenAppSuccess();
        PayRunGoldLeftOver();
        Succeed();
    }

    /// <summary>Runs a part of start-up. If it fails, the cause is logged, the player is told and the program ends.</summary>
    public void Attempt(Func<GameTask> step) => AttemptAsync(step).Forget();

    protected override void OnCreate()
    {
        // Until start-up has succeeded nothing is written, so a failure leaves the saves as they were.
        GameHost.Service<SaveStore>().HoldWrites();

        // What start-up sets going and leaves to run, such as building the scene or opening the main menu, is part of it too.
        GameHost.Current.Faulted += OnFault;
        Attempt(InitData);
        SetForceFrameRate();
        SetTimeScale();
    }

    private static GameTask InitData()
    {
        UIController.Instance.InitData();
        return UIService.OpenActivityAsync(ActivityType.activity_start_game, playAnim: false);
    }

    private static void SwitchDeveloperModeOn()
    {
        PlayerService.ChangeCheatStatus();
        PlayerService.AuthService.OnUseCheat();
        PlayerService.AuthService.SetDeveloperMark();
    }

    private static void SetForceFrameRate()
    {
        var display = GameHost.Current.Display;
        (display.VerticalSync, display.TargetFrameRate, display.KeepAwake) = (false, TARGET_FRAME_RATE, true);
    }

    // The last launch ended before a run's result was closed; its gold is paid now, shown as the result would have.
    private static void PayRunGoldLeftOver()
    {
        var paid = PlayerService.CampaignService.PayUnpaidRunGold();
        if (paid.IsGreaterThanZero())
            UIService.ShowReward(ResourceItem.OfMoney(MoneyType.gold, paid));
    }

    private void Succeed()
    {
        if (HasFailed)
            return;
        GameHost.Current.Faulted -= OnFault;
        GameHost.Service<SaveStore>().ReleaseWrites();
    }

    private void OnFault(Exception fault) => Fail(fault).Forget();

    private async GameTask AttemptAsync(Func<GameTask> step)
    {
        try
        {
            await step();
        }
        catch (Exception exception)
        {
            await Fail(exception);
        }
    }

    private async GameTask Fail(Exception cause)
    {
        if (HasFailed)
            return;
        HasFailed = true;
        Log.Error($"[STARTUP] The game could not start: {cause.Message}", cause);
        if (Scene.Find<ActivityStartGame>() is { } loadingScreen)
        {
            loadingScreen.ShowFailure();
            await Wait.UnscaledSeconds(this, FAILURE_NOTICE_TIME);
        }

        GameHost.Current.Quit(1);
    }
}
