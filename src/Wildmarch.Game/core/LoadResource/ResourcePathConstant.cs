/*
 * Holds the strings that LoadIconService passes on to find atlases and sprites; each must match
 * the asset's address or sprite name exactly, or the lookup yields null.
 */
namespace LoadResource;

/// <summary>The addresses of the icon atlases, and the names of single icons.</summary>
public static class ResourcePathConstant
{
    public const string MONEY_ATLAS = "spriteatlas-icon_money";
    public const string RARITY_HOLDER_ATLAS = "spriteatlas-icon_rarity_holder";
    public const string SHOP_ICON_ATLAS = "spriteatlas-icon_shop";
    public const string RARITY_PANEL_ATLAS = "spriteatlas-icon_rarity_panel";
    public const string CARD_HOLDER_ATLAS = "spriteatlas-icon_card_holder";
    public const string CHOICE_CHEST_CARD_ATLAS = "spriteatlas-icon_choice_chest_card";
    public const string CHOICE_CHEST_BALL_ATLAS = "spriteatlas-icon_choice_chest_ball";
    public const string MIMIC_CHEST_CARD_ATLAS = "spriteatlas-icon_mimic_chest_card";
    public const string MIMIC_CHEST_BALL_ATLAS = "spriteatlas-icon_mimic_chest_ball";
    /// <summary>
    /// The spaces are part of the address, unlike the underscores elsewhere.
    /// </summary>
    public const string STARTER_PACK_ATLAS = "spriteatlas-popup starter bundles";
    public const string CARD_ATLAS = "spriteatlas-icon_card";
    public const string BALL_ICON_ATLAS = "spriteatlas-icon_ball";
    /// <summary>
    /// A template: string.Format must put the map type in place of {0} before loading.
    /// </summary>
    public const string MAP_OBJECTS_ATLAS = "spriteatlas-{0}_objects";
    /// <summary>
    /// This and the next are sprite names inside SHOP_ICON_ATLAS, not addresses to load.
    /// </summary>
    public const string ICON_REWARD_REMOVE_AD_NAME = "reward_remove_ad";
    public const string ICON_AUTO_BOOSTER_NAME = "reward_auto_booster";
}
