namespace StarterPack;

/// <summary>The tab of one starter pack, with a dot while one of its days waits.</summary>
public sealed class StarterPackTabButton : UiBehaviour
{
    public required string productId;
    public required Button clickBtn;
    public required SceneObject activeObj;
    public required SceneObject notiGo;

    private Action<StarterPackTabButton>? _onClickFunction;

    public void InitData(Action<StarterPackTabButton> onClickFunction)
    {
        _onClickFunction = onClickFunction;
        SetActiveNoti();
    }

    /// <summary>Shows or hides the selected mark; the tab itself stays.</summary>
    public new void SetActive(bool isActive) => activeObj.SetActive(isActive);

    protected override void OnCreate()
    {
        clickBtn.Clicked += OnClickBtn;
        this.Sub(MessageId.starter_pack_purchase, SetActiveNoti);
        this.Sub(MessageId.starter_pack_claim_reward, SetActiveNoti);
    }

    private void OnClickBtn() => _onClickFunction?.Invoke(this);

    private void SetActiveNoti() => notiGo.SetActive(PlayerService.StarterPackService.IsPackHaveRewardCanClaim(productId));
}
