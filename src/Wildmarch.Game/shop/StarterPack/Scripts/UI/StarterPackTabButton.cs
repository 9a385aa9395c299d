namespace StarterPack;

/// <summary>The tab of one starter pack, with a dot while one of its days waits.</summary>
public sealed class StarterPackTabButton : SelectableTab<StarterPackTabButton>
{
    public required string productId;
    public required SceneObject notiGo;

    public override void InitData(Action<StarterPackTabButton>? onClickFunction)
    {
        base.InitData(onClickFunction);
        SetActiveNoti();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.starter_pack_purchase, SetActiveNoti);
        this.Sub(MessageId.starter_pack_claim_reward, SetActiveNoti);
    }

    private void SetActiveNoti() => notiGo.SetActive(PlayerService.StarterPackService.IsPackHaveRewardCanClaim(productId));
}
