using Gameplay;

namespace Campaign;

/// <summary>Ends a run that cleared no age. Closing it pays the run's gold, once, and doubled after an advertisement.</summary>
public sealed class ModalCampaignResult : Modal
{
    public required SceneObject titleWin;
    public required SceneObject titleLose;
    public required Label goldEarnTxt;
    public required Button closeBtn;

    private BigNumber _goldEarn;
    private bool _isWin;
    private bool _isPaid;

    protected override void OnCreate()
    {
        closeBtn.Clicked += OnClickClose;
    }

    protected override void Initialize(object?[] args)
    {
        (_isWin, _goldEarn) = ((bool)args[0]!, (BigNumber)args[1]!);
        titleWin.SetActive(_isWin);
        titleLose.SetActive(!_isWin);
        goldEarnTxt.Text = _goldEarn.GetValueTextInNormal();
    }

    private void OnClickClose()
    {
        if (_isPaid)
            return;
        _isPaid = true;
        CloseAndShowReward();
        GameplayController.Instance.OpenGameplayMode(GameplayMode.campaign).Forget();
    }

    private void CloseAndShowReward()
    {
        ResourceService.AddMoney(MoneyType.gold, _goldEarn);
        UIService.CloseModal(Transform, playAnim: false);
        UIService.ShowReward(new ResourceItem(ResourceType.money, (int)MoneyType.gold, _goldEarn));
    }
}
