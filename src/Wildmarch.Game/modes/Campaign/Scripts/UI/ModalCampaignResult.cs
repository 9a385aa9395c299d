using Ads;
using Gameplay;

namespace Campaign;

/// <summary>
/// Ends a run that cleared no age. Closing it, or quitting the game on it, pays the run's gold once; doubled after an
/// advertisement. A game that dies on it pays the gold at its next launch.
/// </summary>
public sealed class ModalCampaignResult : Modal
{
    public required SceneObject titleWin;
    public required SceneObject titleLose;
    public required Label goldEarnTxt;
    public required ButtonAd adX2Btn;
    public required Button closeBtn;

    private BigNumber _goldEarn;
    private bool _isWin;
    private bool _isDoubled;
    private bool _isLeaving;
    private bool _isPaid;

    protected override void OnCreate()
    {
        closeBtn.Clicked += OnClickClose;
        adX2Btn.SetOnClickWatchAd(OnFinishWatchAds, AdPlacementType.campaign_x2_reward);
        var host = GameHost.Current;
        host.Quitting += OnQuit;
        Destroyed += () => host.Quitting -= OnQuit;
    }

    protected override void Initialize(object?[] args)
    {
        (_isWin, _goldEarn) = ((bool)args[0]!, (BigNumber)args[1]!);
        titleWin.SetActive(_isWin);
        titleLose.SetActive(!_isWin);
        goldEarnTxt.Text = _goldEarn.GetValueTextInNormal();
        adX2Btn.InitData("+" + goldEarnTxt.Text);
    }

    private void OnFinishWatchAds(bool success)
    {
        if (!success || _isDoubled)
            return;
        _isDoubled = true;
        if (_isPaid)
        {
            // The window was closed while the advertisement's result was on its way: the second half is still owed.
            Pay();
            return;
        }

        _goldEarn += _goldEarn;
        Finish();
    }

    private void OnClickClose()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        var ads = PlayerService.AdsService.AdsController;
        if (ads.CanShowInter())
            ads.ShowInterstitial(_ => Finish());
        else
            Finish();
    }

    // The level counter has moved on already, so a game closed on this window still pays the tally as it stands.
    private void OnQuit()
    {
        if (_isPaid)
            return;
        _isPaid = true;
        PlayerService.CampaignService.PayRunGold(_goldEarn);
    }

    private void Finish()
    {
        if (_isPaid)
            return;
        _isPaid = true;
        CloseAndShowReward();
        GameplayController.Instance.ReturnToCampaign();
    }

    private void CloseAndShowReward()
    {
        UIService.CloseModal(Transform, playAnim: false);
        Pay();
    }

    private void Pay()
    {
        PlayerService.CampaignService.PayRunGold(_goldEarn);
        UIService.ShowReward(ResourceItem.OfMoney(MoneyType.gold, _goldEarn));
    }
}
