/*
 * Fixes the strings that identify the shop's stored values, both record-wide ones and those of a
 * single pack. A changed string no longer matches data stored under the old one.
 */
namespace Shop;

/// <summary>Field names of the shop's record in cloud documents.</summary>
public static class ShopTag
{
    public const string TIME_REFRESH_NEW_DAY = "time_refresh_new_day";
    public const string TIME_REFRESH_NEW_WEEK = "time_refresh_new_week";
    public const string PACK_BOUGHT_HISTORY = "pack_bought_history";
    public const string PACK_ACTIVATED = "pack_activated";
    public const string FIRST_PURCHASE_RECEIVED = "first_purchase_received";
    public const string PACK_CREATED_TIME = "pack_created_time";
    public const string GAME_PRODUCT_ID = "game_product_id";
    public const string NUMBER_BOUGHT = "number_bought";
}
