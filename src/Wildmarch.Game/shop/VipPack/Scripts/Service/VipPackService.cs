/*
 * Grants VIP packs and counts their takes, both for the current day and in total. The daily counts
 * belong to the midnight kept in TimeRefreshNewDay, and CheckRefreshNewDay empties them once a new
 * day has begun. It runs on the new_day message and when the window opens. The total counts and
 * the shown flag are not touched by it.
 */
namespace VipPack;

/// <summary>The packs that can be taken a few times each day.</summary>
public sealed class VipPackService : PlayerServiceBase<PlayerVipPackCollection>
{
    private readonly VipPackConfigData _config = LoadResourceService.LoadCsv<VipPackConfigData>();

    public VipPackService()
    {
        CreateOrLoadPlayerCollection();
        // The highest priority empties the counts before the VIP window, which listens at the
        // lowest, redraws from them.
        this.Sub(MessageId.new_day, CheckRefreshNewDay, MessagePriority.HIGHEST);
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_vip_pack;

    public List<VipPackConfigCsv> GetVipPackConfigData() => [.. _config.VipPackConfigMap.Values];

    /// <summary>Today's takes.</summary>
    public int GetNumberBoughPack(string productId) => Collection.PackNumberBought.GetValueOrDefault(productId);

    public TimeSpan GetRemainTimeToRefreshNewDay() =>
        TimeService.UntilDayAfter(Collection.TimeRefreshNewDay);

    /// <summary>
    /// True until OnOpenModalVipPack has set the saved flag.
    /// </summary>
    public bool CanShowModalVipPack() => !Collection.FirsTimeShowVipPack;

    public void CheckRefreshNewDay()
    {
        // Makes repeated calls harmless: a refresh stores today's midnight, so later calls on the
        // same day stop here.
        if (!TimeService.IsOnNewDay(Collection.TimeRefreshNewDay))
            return;
        Collection.OnNewDayRefresh();
        SavePlayerCollection();
    }

    public void OnOpenModalVipPack()
    {
        if (Collection.FirsTimeShowVipPack)
            return;
        Collection.FirsTimeShowVipPack = true;
        SavePlayerCollection();
    }

    /// <summary>Grants a pack. Its cell sees to the daily limit.</summary>
    public void OnPurchaseVipPack(string gameProductId)
    {
        var (found, pack) = _config.GetPackData(gameProductId);
        if (!found)
        {
            UIService.ShowLogicCode(LogicCode.VIP_PACK_NOT_HAVE_DATA);
            return;
        }

        var rewards = pack.GetRewards();
        ResourceService.AddAll(rewards);
        UIService.ShowRewards(rewards, checkNumberReward: false);
        Collection.OnPurchasePack(gameProductId);
        SavePlayerCollection();
        // Published after the take is recorded, because the cells read the new count back from the
        // collection.
        this.Pub(MessageId.vip_pack_purchase, gameProductId);
    }

    /// <summary>
    /// A new collection belongs to today from the start, so its empty counts need no refresh before
    /// the next day.
    /// </summary>
    protected override PlayerVipPackCollection NewCollection() => new() { TimeRefreshNewDay = TimeService.TodayMidnight };
}
