/*
 * Weighs the player's count of interstitials against a table of thresholds. The count lives in the
 * ads service and is only read here, while the claimed thresholds are this service's own saved
 * state. GetListKeyShow picks the thresholds in view, and HaveRewardCanClaim and OnClaim look no
 * further than those, so the badge, the window and the payout agree. OnWatchInterstitial judges by
 * the count as it stands, so the count must go up first.
 */
using Notification;

namespace ForceAdsSaving;

/// <summary>Rewards the interstitials that the player has seen, at the thresholds of its table.</summary>
public sealed class ForceAdSavingService : PlayerServiceBase<PlayerForceAdSavingCollection>
{
    public const int THRESHOLDS_SHOWN = 5;

    private readonly ForceAdsSavingData _forceAdSavingConfigData = LoadResourceService.LoadCsv<ForceAdsSavingData>();

    public ForceAdSavingService() => CreateOrLoadPlayerCollection();

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_force_ads_saving;

    /// <summary>The main menu may still offer the window by itself in this launch.</summary>
    public bool CanShowModal { get; set; } = true;

    private static int Watched => PlayerService.AdsService.NumberAdInterstitialWatched;

    private SortedList<int, ForceAdsSavingCsv> Rows => _forceAdSavingConfigData.ForceAdsSavingConfigData;

    public ForceAdsSavingData GetForceAdsSavingData() => _forceAdSavingConfigData;

    public List<int> GetListClaimed() => Collection.ListRequireClaim;

    public bool IsClaimed(int require) => GetListClaimed().Contains(require);

    /// <summary>The thresholds after the highest claimed one, or the last ones of the table.</summary>
    public List<int> GetListKeyShow()
    {
        // Thresholds up to the highest claimed one count as passed. With 8 rows and 3 passed, the
        // skip is min(3, 8 - 5) = 3, which shows rows 4 to 8; with 6 passed it is still 3, so the
        // list stays full. Fewer than 5 rows make the skip negative, which skips nothing.
        var passed = Rows.Keys.Count(threshold => GetListClaimed().Exists(claimed => threshold <= claimed));
        return [.. Rows.Keys.Skip(Math.Min(passed, Rows.Count - THRESHOLDS_SHOWN)).Take(THRESHOLDS_SHOWN)];
    }

    public bool HaveRewardCanClaim() => GetListKeyShow().Exists(CanClaim);

    public bool CanShowModalForceAdsSaving() => HaveRewardCanClaim() && CanShowModal;

    public void OnWatchInterstitial()
    {
        PushNotification();
        // Only raises the flag, so an offer still open survives a call that finds no reward.
        CanShowModal |= HaveRewardCanClaim();
    }

    /// <summary>Grants every reached, unclaimed threshold of those shown.</summary>
    public ResultCodeWithRewards OnClaim()
    {
        var result = new ResultCodeWithRewards();
        var highest = Rows.Keys.LastOrDefault();
        if (Watched > highest && IsClaimed(highest))
            return result.WithLogicCode(LogicCode.FORCE_AD_SAVING_ALREADY_MAX_REWARD);
        var due = GetListKeyShow().FindAll(CanClaim);
        if (due.Count == 0)
            return result.WithLogicCode(LogicCode.FORCE_AD_SAVING_NOT_HAVE_REWARD_TO_CLAIM);

        foreach (var threshold in due)
        {
            result.rewards.Add(Rows[threshold].reward.ToResourceItem());
            // Marked and saved ahead of AddAll, so by the time the resources arrive the threshold
            // no longer passes CanClaim.
            Collection.ListRequireClaim.Add(threshold);
            FirebaseFunctionMainMenuTracker.Instance.LogClaimForceAdsSaving(threshold);
            SavePlayerCollection();
        }

        ResourceService.AddAll(result.rewards);
        PushNotification();
        return result;
    }

    public void OnCheatWatchInter(int number)
    {
        PlayerService.AdsService.OnIncrementAdInterstitialNumber(number);
        SavePlayerCollection();
    }

    private static void PushNotification() =>
        NotificationService.Instance.PushNotification(NotificationType.can_claim_force_ad_saving);

    private bool CanClaim(int threshold) => Watched >= threshold && !IsClaimed(threshold);
}
