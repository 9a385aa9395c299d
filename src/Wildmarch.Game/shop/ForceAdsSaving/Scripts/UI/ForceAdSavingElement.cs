/*
 * Shows how one threshold stands, by marks worked out from the interstitial count and the claims.
 * It listens to no message, so its owner must call Init again after a claim.
 */
namespace ForceAdsSaving;

/// <summary>One threshold of the savings with its reward.</summary>
public sealed class ForceAdSavingElement : UiBehaviour
{
    public required Label requireText;
    public required SceneObject claimedGo;
    public required SceneObject canClaim;
    public required SceneObject reached;
    public required ModuleItemReward rewardExample;

    private ForceAdsSavingCsv _forceAdsSavingCsv = new();

    public void Init(ForceAdsSavingCsv row)
    {
        _forceAdsSavingCsv = row;
        requireText.Text = $"{row.numberWatchAds}";
        rewardExample.InitData(row.reward.ToResourceItem());
        SetStatus();
    }

    private void SetStatus()
    {
        var isReached = PlayerService.AdsService.NumberAdInterstitialWatched >= _forceAdsSavingCsv.numberWatchAds;
        var isClaimed = PlayerService.ForceAdSavingService.IsClaimed(_forceAdsSavingCsv.numberWatchAds);
        // With 12 seen, a threshold of 10 shows this mark and one of the two below; a threshold of
        // 15 shows none.
        reached.SetActive(isReached);
        claimedGo.SetActive(isReached && isClaimed);
        canClaim.SetActive(isReached && !isClaimed);
    }
}
