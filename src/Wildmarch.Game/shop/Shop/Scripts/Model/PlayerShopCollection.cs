using System.Text.Json.Serialization;

namespace Shop;

/// <summary>The player's packs, takes and free gem claim.</summary>
public sealed class PlayerShopCollection : BasePlayerCollection
{
    [CloudField(ShopTag.TIME_REFRESH_NEW_DAY)]
    public DateTime TimeRefreshNewDay { get; set; } = TimeService.TodayMidnight;

    [CloudField(ShopTag.TIME_REFRESH_NEW_WEEK)]
    public DateTime TimeRefreshNewWeek { get; set; } = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    /// <summary>How often each pack was taken with its take button; free and advertisement claims do not count.</summary>
    public Dictionary<string, int> PackBoughtHistory { get; set; } = [];

    /// <summary>Every pack that was ever activated, live or not.</summary>
    public OrderedDictionary<string, PlayerShop> PackActivated { get; set; } = [];

    [CloudField(ShopTag.FIRST_PURCHASE_RECEIVED)]
    public bool FirstPurchaseReceived { get; set; }

    public DateTime LastTimeGetFreeGem { get; set; } = DateTime.UnixEpoch;
    public int GetFreeGemNumber { get; set; }

    // Whether each popup has opened in this launch.
    [JsonIgnore]
    public bool FirstPurchaseShowInSeason { get; set; }

    [JsonIgnore]
    public bool AdsSaleShowInSeason { get; set; }

    [JsonIgnore]
    public bool SpecialOfferShowInSeason { get; set; }

    [JsonIgnore, CloudField(ShopTag.PACK_BOUGHT_HISTORY)]
    public Dictionary<string, object?> PackBoughtHistoryInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(PackBoughtHistory);
        set => PackBoughtHistory = value.Keys.ToDictionary(id => id, id => FirestoreUtils.ToInt(value, id));
    }

    [JsonIgnore, CloudField(ShopTag.PACK_ACTIVATED)]
    public Dictionary<string, object?> PackActivatedInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(PackActivated);
        set => PackActivated = FirestoreUtils.ConvertToRecords(value, (PlayerShop pack) => pack.GameProductId);
    }

    public void OnNewDayRefresh() => TimeRefreshNewDay = TimeService.TodayMidnight;

    public void OnNewWeekRefresh() => TimeRefreshNewWeek = TimeService.TodayMidnight;

    public void OnFreeGemRefresh() => GetFreeGemNumber = 0;

    /// <summary>A claim uses up its period even if the clock was set back, so winding it to and fro gains nothing.</summary>
    public void OnGetGemFree()
    {
        var (now, opened) = (TimeService.CurrentTime, LastTimeGetFreeGem.AddSeconds(ShopConstant.TIME_SHOP_GEM_FREE_REFRESH));
        GetFreeGemNumber++;
        LastTimeGetFreeGem = now > opened ? now : opened;
    }

    public void OnPurchasePack(string gameProductId)
    {
        PackBoughtHistory[gameProductId] = PackBoughtHistory.GetValueOrDefault(gameProductId) + 1;
        OnPurchasePackFree(gameProductId);
    }

    public void OnPurchasePackFree(string gameProductId) =>
        (PackActivated.GetValueOrDefault(gameProductId) ?? Activate(gameProductId)).NumberBought++;

    /// <summary>Starts the pack afresh, in place of any earlier entry.</summary>
    public PlayerShop Activate(string gameProductId) =>
        PackActivated[gameProductId] = new PlayerShop { GameProductId = gameProductId };
}
