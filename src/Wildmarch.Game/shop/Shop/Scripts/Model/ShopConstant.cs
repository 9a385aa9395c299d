namespace Shop;

/// <summary>The shop's fixed values.</summary>
public static class ShopConstant
{
    public const int UNLIMITED = -1;
    public const int NOT_HAVE_DURATION = 0;
    public const int SHOP_GEM_FREE_LIMIT = 1;

    /// <summary>The seconds from one free gem claim to the next.</summary>
    public const int TIME_SHOP_GEM_FREE_REFRESH = 28800;

    public const string ID_PRODUCT_OFFER_PASS_TIME_LINE = "shop_pass_time_line";
    public const string ID_PRODUCT_OFFER_PASS_AGE_LOOP = "shop_pass_age_loop";

    /// <summary>Followed by a pack's name, the address of its banner.</summary>
    public const string BANNER_PREFIX = "shop_pack_";

    /// <summary>The caption of every take button.</summary>
    public const string TAKE_TEXT = "take";
}
