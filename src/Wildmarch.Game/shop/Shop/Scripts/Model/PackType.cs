namespace Shop;

/// <summary>Decides which windows show a pack.</summary>
public enum PackType
{
    /// <summary>An ordinary pack of the shop's pack section.</summary>
    none = 0,
    remove_ad = 1,

    /// <summary>Removes only the advertisements that come unasked.</summary>
    remove_ad_1 = 2,
    auto_booster = 3,
    dungeon_keys = 4,
    gems = 5,
    card_first_sale = 6,
    ball_first_sale = 7,
    pack_win_age = 8,
    remove_ad_sale = 9,
    pass_age = 10,
    pass_timeline = 11,
}
