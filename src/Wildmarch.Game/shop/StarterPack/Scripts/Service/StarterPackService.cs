/*
 * Tracks which starter packs were taken, when their days open and which days were claimed.
 * OnPurchaseStarterPack records a take and fixes the opening moments; OnClaimDailyReward later
 * grants one day at a time. The questions asked by the badge, the window and its cells are
 * answered from the same saved collection. Both changes therefore update the collection first,
 * then save and push the badge, and publish their message last.
 */
using Notification;
using UnlockFeature;

namespace StarterPack;

/// <summary>The packs that, once taken, pay out over three days. A day that has opened stays open.</summary>
public sealed class StarterPackService : PlayerServiceBase<PlayerStarterPackCollection>
{
    private readonly StarterPackConfigData _starterPackConfigData = LoadResourceService.LoadCsv<StarterPackConfigData>();

    public StarterPackService() => CreateOrLoadPlayerCollection();

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_starter_pack;

    /// <summary>
    /// Drops the found flag, so an unknown id reaches the caller as an empty row.
    /// </summary>
    public StarterPackConfigCsv GetStarterPackConfigData(string productId) => _starterPackConfigData.GetPackData(productId).data;

    public int GetNumberBoughPack(string productId) => Collection.PackBoughtHistory.GetValueOrDefault(productId);

    /// <summary>
    /// OnPurchasePack writes the key with a count of at least 1, so the key alone proves a take.
    /// </summary>
    public bool IsPackPurchased(string productId) => Collection.PackBoughtHistory.ContainsKey(productId);

    public bool IsPurchaseAnyPack() => Collection.PackBoughtHistory.Count > 0;

    public bool CheckDayRewardClaimed(string productId, int day) => ClaimedDays(productId).Contains(day);

    /// <summary>Whether the day has opened, claimed or not.</summary>
    public bool CheckDayRewardCanClaim(string productId, int day) =>
        Collection.TimeDailyRewardClaim.TryGetValue(productId, out var moments)
        && moments.TryGetValue(day, out var moment) && TimeService.CurrentTime > moment;

    /// <summary>Negative once the day has opened; zero for a pack that was never taken.</summary>
    public TimeSpan GetRemainTimeCanClaim(string productId, int day) =>
        Collection.TimeDailyRewardClaim.TryGetValue(productId, out var moments)
            ? moments[day] - TimeService.CurrentTime
            : TimeSpan.Zero;

    /// <summary>Whether a pack is still to be taken or to be paid out.</summary>
    public bool IsHavePackCanPurchase() =>
        UnlockFeatureService.Instance.IsUnlocked(FeatureType.starter_pack)
        && (Collection.PackBoughtHistory.Count < _starterPackConfigData.StarterPackConfigMap.Count
            || Collection.PackBoughtHistory.Keys.Any(id => ClaimedDays(id).Count < StarterPackConstant.Days.Count));

    public bool IsHaveAnyDailyRewardCanClaim() => Collection.PackBoughtHistory.Keys.Any(IsPackHaveRewardCanClaim);

    /// <summary>
    /// A day waits when its moment has passed and it has not been claimed. With all three days open
    /// and only day 1 claimed, days 2 and 3 both wait.
    /// </summary>
    public bool IsPackHaveRewardCanClaim(string productId) => IsPackPurchased(productId)
        && StarterPackConstant.Days.Any(day => CheckDayRewardCanClaim(productId, day) && !CheckDayRewardClaimed(productId, day));

    /// <summary>Opens the pack's days; nothing is granted yet.</summary>
    public void OnPurchaseStarterPack(string gameProductId)
    {
        if (!_starterPackConfigData.GetPackData(gameProductId).found)
        {
            UIService.ShowLogicCode(LogicCode.STARTER_PACK_NOT_HAVE_DATA);
            return;
        }

        Collection.OnPurchasePack(gameProductId);
        // Day 1 gets TodayMidnight itself, day 2 one day later and day 3 two days later. A
        // repeated take keeps the first moments, because TryAdd skips an id it already holds.
        Collection.SetTimeCanClaim(gameProductId);
        SaveAndPushBadge();
        this.Pub(MessageId.starter_pack_purchase, gameProductId);
    }

    /// <summary>
    /// The checks come before any change, so a refused claim grants, saves and publishes nothing
    /// and returns only its code.
    /// </summary>
    public ResultCodeWithRewards OnClaimDailyReward(string productId, int day)
    {
        var result = new ResultCodeWithRewards();
        if (!IsPackPurchased(productId))
            return result.WithLogicCode(LogicCode.STARTER_PACK_NOT_PURCHASE);
        if (CheckDayRewardClaimed(productId, day))
            return result.WithLogicCode(LogicCode.STARTER_PACK_DAY_CLAIMED);
        if (!CheckDayRewardCanClaim(productId, day))
            return result.WithLogicCode(LogicCode.STARTER_PACK_CAN_NOT_CLAIM);

        // The day is looked up by index, so the pack's row must hold it; a missing day throws
        // here, before anything is granted.
        result.rewards = GetStarterPackConfigData(productId).GetDailyReward(day);
        ResourceService.AddAll(result.rewards);
        // Recorded before the save, so the stored history holds the day and a second claim stops
        // at the claimed check.
        Collection.OnClaimReward(productId, day);
        SaveAndPushBadge();
        this.Pub(MessageId.starter_pack_claim_reward);
        return result;
    }

    /// <summary>
    /// A pack without claims gives a new empty list that is not stored, so use the result for
    /// reading only.
    /// </summary>
    private List<int> ClaimedDays(string productId) => Collection.PackDailyRewardHistory.GetValueOrDefault(productId, []);

    /// <summary>
    /// Shared by take and claim, since each can change whether a reward is waiting.
    /// </summary>
    private void SaveAndPushBadge()
    {
        SavePlayerCollection();
        NotificationService.Instance.PushNotification(NotificationType.starter_pack_can_claim);
    }
}
