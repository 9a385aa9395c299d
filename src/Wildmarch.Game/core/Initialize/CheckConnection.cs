/*
 * Polls the network from the real-time update loop. Init registers the object and reads both
 * remote settings once, so a later change of them has no effect until Init runs again. Each due
 * check either publishes internet_connect or opens the modal.
 */
namespace Startup;

/// <summary>Once the campaign is under way, holds the game with the connection-lost window while there is no network.</summary>
public sealed class CheckConnection : IUpdateInRealTime
{
    private const float UPDATE_TIME_TIMER = 5;

    private float _timer;
    private bool showModal;
    private long _levelRequireConnect;
    private bool _checkConnect;

    public static CheckConnection Instance => Singleton.Of<CheckConnection>();

    public void Init()
    {
        TimeUpdateService.Instance.RegisterUpdateRealTime(this);
        _levelRequireConnect = FirebaseService.Config.GetLongValue(RemoteConfigParam.CONNECTION_ENABLE_START_LEVEL);
        _checkConnect = FirebaseService.Config.GetBoolValue(RemoteConfigParam.CONNECTION_ENABLE);
    }

    public void UpdateRealTime(float dt)
    {
        if (!CheckInternetConnect(_levelRequireConnect, _checkConnect))
            return;
        // The timer starts at 0, so the first update that passes the gate checks at once. The
        // update that brings it to 0 or below still returns; the check comes on the next one.
        if (_timer > 0)
        {
            _timer -= dt;
            return;
        }

        _timer = UPDATE_TIME_TIMER;
        var isReachable = UtilityGame.CheckInternetConnection();
        if (isReachable)
            this.Pub(MessageId.internet_connect);
        else if (!showModal)
            UIService.OpenModal(
                ModalType.modal_check_internet_connection, closeWhenClickOnBackDrop: false,
                backDropAlpha: UIService.DEFAULT_BACKDROP_ALPHA);
        // Remembers the last outcome, so one outage opens one window, however many checks fail in
        // a row.
        showModal = !isReachable;
    }

    /// <summary>
    /// Any one condition is enough: with checkConnect true, even the first level is checked.
    /// </summary>
    private static bool CheckInternetConnect(long levelCheckConnect, bool checkConnect) =>
        PlayerService.CampaignService.Level >= levelCheckConnect || PlayerService.CampaignService.Timeline > 1 || checkConnect;
}
