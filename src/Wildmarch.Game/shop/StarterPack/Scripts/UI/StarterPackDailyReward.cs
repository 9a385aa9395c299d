/*
 * Draws one day of a pack and lets the player claim it. InitData asks the service which state
 * holds, and Show switches the claimed mark, the claim button and the countdown so that at most
 * one is active. A waiting day becomes claimable when its countdown ends, and a successful claim
 * marks it claimed, both without another InitData.
 */
namespace StarterPack;

/// <summary>One day of the starter pack that the window shows.</summary>
public sealed class StarterPackDailyReward : UiBehaviour
{
    /// <summary>
    /// Set on the cell itself; the window reads it to pick this day's rewards from the row.
    /// </summary>
    public required int day;
    public required ModuleShowItemRewards moduleShowRewards;
    public required SceneObject claimedGo;
    public required Image bg;
    public required IReadOnlyList<Sprite> bgSprites;
    public required Label nameTxt;
    public required Button btnClaim;
    public required TimeRemainUI timeRemainUI;

    private string _productId = "";

    /// <summary>What the day offers.</summary>
    private enum State
    {
        not_taken,
        waiting,
        claimable,
        claimed,
    }

    private static StarterPackService Service => PlayerService.StarterPackService;

    public void InitData(List<ResourceItem> rewards, string gameProductId, int indexSprite)
    {
        _productId = gameProductId;
        moduleShowRewards.InitData(rewards);
        LoadBgIcon(indexSprite);
        nameTxt.Text = LocalizeService.Numbered(LocalizeConstant.DAY, day);
        // The order matters: a claimed day also passes the can-claim test, because an opened day
        // stays open, so claimed has to be asked first.
        Show(!Service.IsPackPurchased(_productId) ? State.not_taken
            : Service.CheckDayRewardClaimed(_productId, day) ? State.claimed
            : Service.CheckDayRewardCanClaim(_productId, day) ? State.claimable
            : State.waiting);
    }

    protected override void OnCreate() => btnClaim.Clicked += OnClickClaim;

    private void LoadBgIcon(int index) => bg.Sprite = bgSprites[index];

    private void Show(State state)
    {
        claimedGo.SetActive(state == State.claimed);
        btnClaim.SetActive(state == State.claimable);
        timeRemainUI.SetActive(state == State.waiting);
        // Only a waiting day needs the time: seen at 22:00, an opening at midnight gives two
        // hours.
        if (state == State.waiting)
            timeRemainUI.InitData(Service.GetRemainTimeCanClaim(_productId, day), OnEndCountTime);
    }

    /// <summary>
    /// Relies on the countdown without asking the service again; OnClaimDailyReward still checks
    /// the moment when the button is pressed.
    /// </summary>
    private void OnEndCountTime() => Show(State.claimable);

    private void OnClickClaim()
    {
        if (UIService.ShowClaim(Service.OnClaimDailyReward(_productId, day)))
            Show(State.claimed);
    }
}
