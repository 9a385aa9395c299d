namespace UI;

/// <summary>The loading screen. It drives the two stages of start-up along its bar, and says so when one of them fails.</summary>
public sealed class ActivityStartGame : Activity
{
    private const float FAKE_LOADING_TIME = 0.5f;

    public required Image loadingFillImg;
    public required SceneObject loadingObj;
    public required SceneObject failureObj;

    private bool _showFirstOpenAds;
    private Tween _tweener;
    private Routine? _waitShowAoaCor;

    public void ShowFailure()
    {
        _tweener.Kill();
        loadingObj.SetActive(false);
        failureObj.SetActive(true);
    }

    protected override void OnCreate() => this.Sub(MessageId.ads_aoa_loaded, () =>
    {
        if (!_showFirstOpenAds)
            _waitShowAoaCor = this.StartDelayMethod(1, () => _showFirstOpenAds = true);
    });

    protected override void Initialize(object?[] args) => Startup.Initialize.Instance.Attempt(Load);

    private async GameTask Load()
    {
        var startup = Startup.Initialize.Instance;
        loadingFillImg.FillAmount = 0;
        FillTo(0.2f, 2).Forget();
        await startup.StartLoadData();
        // The services are first made as this window's opening is announced, which can fail beside this routine.
        if (startup.HasFailed)
            return;
        await FillTo(0.8f, FAKE_LOADING_TIME);
        await startup.GoToGame();
        if (startup.HasFailed)
            return;
        await FillTo(1, 1);

        _showFirstOpenAds = true;
        _waitShowAoaCor?.Stop();
        UIService.CloseActivity(Transform, ActivityType.activity_start_game, playAnim: false);
    }

    /// <summary>In real time, as the connection-lost window may stop the game under the loading screen.</summary>
    private GameTask FillTo(float amount, float duration)
    {
        var filled = new GameTaskSource();
        _tweener.Kill();
        _tweener = loadingFillImg.TweenFill(amount, duration).SetEase(Ease.Linear).SetUnscaled().OnComplete(filled.Complete);
        return filled.Task;
    }
}
