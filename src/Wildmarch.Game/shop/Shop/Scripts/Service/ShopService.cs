using Unlocker;

namespace Shop;

/// <summary>Decides which packs are live, and grants them. This part activates, resets and lists them.</summary>
public sealed partial class ShopService : PlayerServiceBase<PlayerShopCollection>, IUpdateInRealTime
{
    private static readonly PackType[] s_specialOffers =
        [PackType.pass_age, PackType.pass_timeline, PackType.card_first_sale, PackType.ball_first_sale];

    private readonly ShopConfigData _configData = LoadResourceService.LoadCsv<ShopConfigData>();
    private int _ticksSinceLook;

    public ShopService()
    {
        CreateOrLoadPlayerCollection();
        InitPacks();
        CheckNewDayRefresh();
        TimeUpdateService.Instance.RegisterUpdateRealTime(this);
        this.Sub(MessageId.new_day, CheckNewDayRefresh, MessagePriority.HIGHEST);
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_shop;

    public bool FirstPurchaseShowInSeason
    {
        get => Collection.FirstPurchaseShowInSeason;
        set => Collection.FirstPurchaseShowInSeason = value;
    }

    public bool AdsSaleShowInSeason
    {
        get => Collection.AdsSaleShowInSeason;
        set => Collection.AdsSaleShowInSeason = value;
    }

    public bool SpecialOfferShowInSeason
    {
        get => Collection.SpecialOfferShowInSeason;
        set => Collection.SpecialOfferShowInSeason = value;
    }

    private OrderedDictionary<string, PlayerShop> Packs => Collection.PackActivated;

    /// <summary>The rows are not stored, and without its row no pack of the record would show.</summary>
    public override void ReloadPlayerCollection()
    {
        base.ReloadPlayerCollection();
        CopyRows();
    }

    public PlayerShop? GetPlayerShop(string gameProductId) => Packs.GetValueOrDefault(gameProductId);

    public (bool live, TimeSpan remain) GetPackRemainTime(string gameProductId) => KeepLooks(RemainTime(gameProductId));

    /// <summary>Whether the pack may be shown. One that is sold out still is, if a reset will bring it back.</summary>
    public bool IsPackCanActive(string gameProductId) => KeepLooks(IsShowable(gameProductId));

    /// <summary>Whether a pack of the type can be taken now.</summary>
    public bool IsHavePackActive(PackType packType) => GetActivePacks(packType).Exists(pack => pack.IsCanPurchaseByLimit());

    public List<PlayerShop> GetActivePacks(PackType packType) =>
        packType == PackType.remove_ad_sale && PlayerService.AdsService.RemoveAdsActive
            ? []
            : GetAllActivePacks().FindAll(pack => pack.PackData.packType == packType);

    public List<PlayerShop> GetAllActivePacks() =>
        KeepLooks<List<PlayerShop>>([.. Packs.Values.Where(pack => IsShowable(pack.GameProductId)).OrderBy(pack => pack.PackData.orderId)]);

    /// <summary>
    /// The type of the special offer that was activated first; ask only while <see cref="IsSpecialOfferActive"/>.
    /// </summary>
    public PackType GetSpecialPackHaveMinTimeRemain() =>
        s_specialOffers.SelectMany(GetActivePacks).MinBy(pack => pack.PackCreatedTime)?.PackData.packType ?? PackType.none;

    public bool IsSpecialOfferActive() =>
        IsHavePackActive(PackType.card_first_sale) || IsHavePackActive(PackType.ball_first_sale)
        || GetActivePacks(PackType.pass_age).Count > 0 || GetActivePacks(PackType.pass_timeline).Count > 0;

    public TimeSpan GetRemainTimeToRefreshNewDay() =>
        TimeService.UntilDayAfter(Collection.TimeRefreshNewDay);

    public TimeSpan GetRemainTimeToRefreshNewWeek() =>
        TimeService.UntilWeekAfter(Collection.TimeRefreshNewWeek);

    /// <summary>Lets the special-offer popup open once more for an offer that has just become live.</summary>
    public void UpdateIfNewSpecialOfferPackActive(string gameProductId)
    {
        if (GetPlayerShop(gameProductId) is not { } pack || !s_specialOffers.Contains(pack.PackData.packType))
            return;
        SpecialOfferShowInSeason = false;
        SavePlayerCollection();
    }

    public void OnPackUnlocked(UnlockerHolder holder)
    {
        var id = holder.UnlockInfoString;
        if (!Packs.ContainsKey(id))
        {
            Collection.Activate(id);
            UpdateActivePacks();
            SavePlayerCollection();
            UpdateIfNewSpecialOfferPackActive(id);
            this.Pub(MessageId.shop_have_unlocker_pack_active_new);
        }
        else if (id is ShopConstant.ID_PRODUCT_OFFER_PASS_TIME_LINE or ShopConstant.ID_PRODUCT_OFFER_PASS_AGE_LOOP)
        {
            Collection.Activate(id);
        }
    }

    /// <summary>A pack's time on sale never grows, however the clock is set; see <see cref="TimeLeft"/>.</summary>
    private (bool live, TimeSpan remain) RemainTime(string gameProductId)
    {
        if (GetPlayerShop(gameProductId) is not { } pack)
            return (false, TimeSpan.Zero);
        if (pack.PackData.duration == ShopConstant.NOT_HAVE_DURATION)
            return (true, TimeSpan.MaxValue);
        var remain = pack.Left.Look(pack.PackCreatedTime, TimeSpan.FromSeconds(pack.PackData.duration));
        return remain > TimeSpan.Zero ? (true, remain) : (false, TimeSpan.Zero);
    }

    private bool IsShowable(string gameProductId) =>
        GetPlayerShop(gameProductId) is { } pack && RemainTime(gameProductId).live
        && (pack.PackData.packResetType != PackResetType.none || pack.IsCanPurchaseByLimit());

    /// <summary>Writes what the looks at the packs' time on sale have to keep; gives <paramref name="result"/>.</summary>
    private T KeepLooks<T>(T result)
    {
        KeepLooks();
        return result;
    }

    private void KeepLooks()
    {
        if (TimeLeft.TakeAnyToKeep(Packs.Values.Select(pack => pack.Left)))
            SavePlayerCollection();
    }

    /// <summary>Every pack's time on sale runs down with the time that passes, however the clock is set.</summary>
    private void LookAtTimesOnSale()
    {
        foreach (var id in Packs.Keys)
            RemainTime(id);
        KeepLooks();
    }

    private static bool IsDueForReset(PlayerShop pack) => pack.PackData.packResetType switch
    {
        PackResetType.daily => TimeService.IsOnNewDay(pack.PackCreatedTime),
        PackResetType.weekly => TimeService.IsOnNewWeek(pack.PackCreatedTime),
        _ => false,
    };

    private void InitPacks()
    {
        AddNormalPacksFromCsvToPlayers();
        if (UpdateActivePacks())
            SavePlayerCollection();
        RegisterPacksWithUnlocker();
    }

    private void AddNormalPacksFromCsvToPlayers()
    {
        foreach (var row in _configData.GetPacksNotHaveUnlocker().Where(IsNotActivated))
            Collection.Activate(row.gameProductId);
    }

    private void RegisterPacksWithUnlocker()
    {
        foreach (var row in _configData.GetPacksHaveUnlocker().Where(IsNotActivated))
            UnlockerService.Instance.RegisterUnlocker(
                UnlockerRegister.shop_unlocker, row.gameProductId, row.unlockConditions, OnPackUnlocked);
    }

    private bool IsNotActivated(ShopIAPCsv row) => !Packs.ContainsKey(row.gameProductId);

    /// <summary>Tells whether a pack was reset.</summary>
    private bool UpdateActivePacks()
    {
        CopyRows();
        var due = Packs.Values.Where(IsDueForReset).ToList();
        due.ForEach(pack => pack.OnRefresh());
        return due.Count > 0;
    }

    private void CopyRows()
    {
        foreach (var pack in Packs.Values)
        {
            if (_configData.GetPackData(pack.GameProductId) is (true, var row))
                pack.PackData = row;
        }
    }

    private void CheckNewDayRefresh()
    {
        if (!TimeService.IsOnNewDay(Collection.TimeRefreshNewDay))
            return;
        Collection.OnNewDayRefresh();
        if (TimeService.IsOnNewWeek(Collection.TimeRefreshNewWeek))
            Collection.OnNewWeekRefresh();
        InitPacks();
        SavePlayerCollection();
    }
}
