/*
 * Builds a sprite name and an atlas address for each kind of icon and leaves the loading to
 * LoadResourceService, which caches atlases. LoadIcon picks the loader by resource type, and
 * nearly all loaders end in LoadSprite. Sprite names come from ids or from the names of enum
 * members, so renaming a member of MoneyType or RarityType breaks the lookup unless the sprite is
 * renamed too.
 */
using Gameplay;
using static LoadResource.ResourcePathConstant;

namespace LoadResource;

/// <summary>
/// Turns moneys, rewards, rarities and level objects into sprites; none when the atlas or the sprite is missing.
/// </summary>
public static class LoadIconService
{
    public static SpriteAtlas? LoadSpriteAtlas(string addressableName) =>
        LoadResourceService.LoadAsset<SpriteAtlas>(addressableName);

    /// <summary>
    /// A missing atlas gives null here instead of an exception, so callers must accept null.
    /// </summary>
    public static Sprite? LoadSprite(string spriteName, string atlas) => LoadSpriteAtlas(atlas)?.GetSprite(spriteName);

    /// <summary>
    /// The meaning of id depends on the type: a MoneyType number for money, a rarity for chests,
    /// the item's own id for cards and balls. The ad and booster icons ignore it, and only money
    /// uses isReward.
    /// </summary>
    public static Sprite? LoadIcon(ResourceType resourceType, int id, bool isReward) => resourceType switch
    {
        ResourceType.money => LoadMoneyIcon((MoneyType)id, isReward),
        ResourceType.remove_ads or ResourceType.remove_banner_force_ads => LoadRemoveAdIcon(),
        ResourceType.card => LoadCardIcon(id),
        ResourceType.ball => LoadBallIcon(id),
        ResourceType.auto_booster => LoadAutoBoosterIcon(),
        ResourceType.choice_chest_card => LoadChoiceChestCard(id),
        ResourceType.choice_chest_ball => LoadChoiceChestBall(id),
        ResourceType.mimic_chest_card => LoadMimicChestCard(id),
        ResourceType.mimic_chest_ball => LoadMimicChestBall(id),
        _ => null,
    };

    /// <summary>
    /// For gold the sprite is "gold", or "gold_reward" when isReward is true; both are in the same
    /// atlas.
    /// </summary>
    public static Sprite? LoadMoneyIcon(MoneyType moneyType, bool isReward = false) =>
        LoadSprite(isReward ? $"{moneyType}_reward" : moneyType.ToString(), MONEY_ATLAS);

    public static Sprite? LoadHolderRarity(RarityType rarity) => LoadSprite(rarity.ToString(), RARITY_HOLDER_ATLAS);

    public static Sprite? LoadPanelRarity(RarityType rarity) => LoadSprite(rarity.ToString(), RARITY_PANEL_ATLAS);

    public static Sprite? LoadCardHolder(RarityType rarity) => LoadSprite(rarity.ToString(), CARD_HOLDER_ATLAS);

    public static Sprite? LoadCardIcon(int cardId) => LoadSprite(cardId.ToString(), CARD_ATLAS);

    public static Sprite? LoadBallIcon(int petId) => LoadSprite(petId.ToString(), BALL_ICON_ATLAS);

    /// <summary>
    /// Shares the atlas of the ball icons without a clash, as those are named by number and these
    /// by rarity, such as "common".
    /// </summary>
    public static Sprite? LoadBallButtonRarity(int petId) =>
        LoadSprite(RarityService.GetRarity(ResourceType.ball, petId).ToString(), BALL_ICON_ATLAS);

    // A chest's id is its rarity as a number, unlike the frames, which go by the rarity's name.
    public static Sprite? LoadChoiceChestCard(int id) => LoadSprite(id.ToString(), CHOICE_CHEST_CARD_ATLAS);

    public static Sprite? LoadChoiceChestBall(int id) => LoadSprite(id.ToString(), CHOICE_CHEST_BALL_ATLAS);

    public static Sprite? LoadMimicChestCard(int id) => LoadSprite(id.ToString(), MIMIC_CHEST_CARD_ATLAS);

    public static Sprite? LoadMimicChestBall(int id) => LoadSprite(id.ToString(), MIMIC_CHEST_BALL_ATLAS);

    public static Sprite? LoadRemoveAdIcon() => LoadShopIcon(ICON_REWARD_REMOVE_AD_NAME);

    public static Sprite? LoadAutoBoosterIcon() => LoadShopIcon(ICON_AUTO_BOOSTER_NAME);

    public static Sprite? LoadShopIcon(string iconName) => LoadSprite(iconName, SHOP_ICON_ATLAS);

    public static Sprite? LoadShopGemElementIcon(string iconName) => LoadShopIcon(iconName);

    public static Sprite? LoadBgStarterPack(string id) => LoadSprite(id, STARTER_PACK_ATLAS);

    /// <summary>
    /// The map type becomes part of the atlas address, so each map type needs an atlas of its own,
    /// while object names may repeat between them.
    /// </summary>
    public static Sprite? LoadGameplayObjectSprite(string name, MapType mapType) =>
        LoadSprite(name, string.Format(MAP_OBJECTS_ATLAS, mapType));
}
