using System.ComponentModel;
using System.Text.Json.Serialization;

namespace Shop;

/// <summary>A pack that has been activated for the player.</summary>
public sealed class PlayerShop : IFirestoreDeserialize
{
    /// <summary>When the pack was activated or last reset.</summary>
    [CloudField(ShopTag.PACK_CREATED_TIME)]
    public DateTime PackCreatedTime { get; set; } = TimeService.CurrentTime;

    [CloudField(ShopTag.GAME_PRODUCT_ID)]
    public string GameProductId { get; set; } = "";

    /// <summary>The takes since the last reset.</summary>
    [CloudField(ShopTag.NUMBER_BOUGHT)]
    public int NumberBought { get; set; }

    /// <summary>The time on sale left as last looked at. Older files do not have it.</summary>
    [DefaultValue(null)]
    public TimeLeft Left { get; set; } = new();

    /// <summary>The pack's table row, which the service fills in; an empty row allows no take.</summary>
    [JsonIgnore]
    public ShopIAPCsv PackData { get; set; } = new();

    public void OnRefresh() => (NumberBought, PackCreatedTime, Left) = (0, TimeService.CurrentTime, new TimeLeft());

    public bool IsCanPurchaseByLimit() => PackData.limit == ShopConstant.UNLIMITED || NumberBought < PackData.limit;

    public TimeSpan GetRemainTimeToReset() => PackData.packResetType switch
    {
        PackResetType.daily => PlayerService.ShopService.GetRemainTimeToRefreshNewDay(),
        PackResetType.weekly => PlayerService.ShopService.GetRemainTimeToRefreshNewWeek(),
        _ => TimeSpan.Zero,
    };

    public void Deserialize(Dictionary<string, object?> data)
    {
        PackCreatedTime = FirestoreUtils.ToDateTime(data, ShopTag.PACK_CREATED_TIME, TimeService.CurrentTime);
        GameProductId = FirestoreUtils.ToString(data, ShopTag.GAME_PRODUCT_ID);
        NumberBought = FirestoreUtils.ToInt(data, ShopTag.NUMBER_BOUGHT);
    }
}
