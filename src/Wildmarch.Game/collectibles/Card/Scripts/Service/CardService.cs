/*
 * Binds the shared collectible rules to cards. It supplies the card tables through Config, and
 * through Kind the resources, messages, badges, result codes and windows that belong to cards. The
 * public methods mostly forward to the base under card names, so a change of rule belongs in the
 * base and affects what else derives from it. The overrides at the end add the logging, sound and
 * messages for summons and upgrades.
 */
using Ads;
using Collectible;
using Effect;
using Notification;

namespace Card;

/// <summary>The player's cards, which follow the shared rules.</summary>
public sealed class CardService : CollectibleService<PlayerCardCollection>
{
    /// <summary>
    /// Field initializers run before the constructor body, so the tables are ready when Initialize
    /// calls Start.
    /// </summary>
    private readonly CardDataConfig _configData = LoadResourceService.LoadCsv<CardDataConfig>();

    public CardService()
    {
        // The collection is created or loaded before Start, which works on the player's data.
        CreateOrLoadPlayerCollection();
        Initialize();
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_card;
    public override CardDataConfig Config => _configData;

    /// <summary>
    /// Built once per service. The two chest entries take their arguments in the same order:
    /// resource, window, use message, badge, then two result codes. Swapping the codes would still
    /// compile, because both have one type.
    /// </summary>
    public override CollectibleKind Kind { get; } = new()
    {
        Resource = ResourceType.card,
        Key = MoneyType.key_card,
        SummonPlacement = AdPlacementType.summon_card_by_ads,
        EnhanceBadge = NotificationType.card_can_enhance,
        ChoiceChest = new(
            ResourceType.choice_chest_card, ModalType.modal_choice_chest_card, MessageId.choice_chest_card_use_success,
            NotificationType.choice_chest_card_can_use, LogicCode.NOT_HAVE_CHOICE_CHEST_CARD,
            LogicCode.NOT_HAVE_ENOUGH_CHOICE_CHEST_CARD),
        MimicChest = new(
            ResourceType.mimic_chest_card, ModalType.modal_mimic_card_chest, MessageId.mimic_chest_card_use_success,
            NotificationType.mimic_chest_card_can_use, LogicCode.NOT_HAVE_MIMIC_CHEST_CARD,
            LogicCode.NOT_HAVE_ENOUGH_MIMIC_CHEST_CARD),
        NamePrefix = "card_",
        FragmentKey = CardTag.CARD_FRAGMENT,
        OddsKey = LocalizeConstant.RATE_TO_CARD,
        NewOwned = MessageId.card_new_owned,
        Enhanced = MessageId.card_enhanced,
        Summoned = MessageId.card_summon_success,
        NotOwnedCode = LogicCode.CARD_NOT_OWNED,
        MaxLevelCode = LogicCode.CARD_ALREADY_MAX_LEVEL,
        NoSummonDataCode = LogicCode.CARD_SUMMON_NOT_HAVE_DATA,
        AdLimitCode = LogicCode.CARD_WATCHED_AD_REACHED_LIMIT,
        WrongRarityCode = LogicCode.CARD_SELECT_RARITY_IS_INVALID,
        RevealModal = ModalType.modal_card_blind_bag,
        RateModal = ModalType.modal_card_rate,
        TotalBuffsModal = ModalType.modal_card_total_buffs,
    };

    public void Initialize() => Start();

    // The shared rules under the cards' own names.
    public CardDataConfig GetCardConfigData() => _configData;
    public PlayerCard? GetPlayerCard(int cardId) => Collection.GetPlayerCard(cardId);
    public RarityType GetCardRarity(int cardId) => Config.GetItemRarityType(cardId);
    /// <summary>
    /// The spread makes a new list, so adding to or removing from it leaves the collection's own
    /// set of cards alone; the PlayerCard objects in it are not copied.
    /// </summary>
    public List<PlayerCard> GetAllOwnedCards() => [.. Collection.GetItems()];
    /// <summary>
    /// The base sorts shared items, so they are cast back to PlayerCard. The spread enumerates at
    /// once, and an item of another type would throw here and not later in the caller.
    /// </summary>
    public List<PlayerCard> GetAllOwnedCardsSorted() => [.. GetOwnedSorted().Cast<PlayerCard>()];
    public List<PlayerCard> GetAllNotOwnedCardsSorted() => [.. GetNotOwnedSorted().Cast<PlayerCard>()];
    public List<HeldChest> GetAllOwnedChoiceChestCardsSorted() => GetChestsSorted(ChestKind.choice);
    public List<HeldChest> GetAllOwnedMimicChestCardsSorted() => GetChestsSorted(ChestKind.mimic);
    /// <summary>
    /// Null when nothing is stored under the id, so callers have to handle a chest that was never
    /// held.
    /// </summary>
    public PlayerChoiceChestCard? GetPlayerChoiceChestCard(int id) => Collection.ChoiceChestCardOwned.GetValueOrDefault(id);
    public PlayerMimicChestCard? GetPlayerMimicChestCard(int id) => Collection.MimicChestCardOwned.GetValueOrDefault(id);
    public IReadOnlyList<EffectData> GetCardBuffEffectsSummary() => EffectsSummary;
    public List<EffectData> GetOneCardEffects(int cardId) => GetOwnedEffects(cardId);
    /// <summary>
    /// CardCanEnhanceNotification asks this when deciding whether its badge shows.
    /// </summary>
    public bool CheckCardsCanEnhance() => CanEnhanceAny();
    public void OnEarnCard(int cardId, int number) => Earn(cardId, number);
    public void OnEarnChoiceChestCard(int id, int number) => EarnChests(ChestKind.choice, id, number);
    public void OnEarnMimicChestCard(int id, int number) => EarnChests(ChestKind.mimic, id, number);
    public ResultCode OnUseChoiceChestCard(int id, int number, int cardSelectId) => UseChoiceChest(id, number, cardSelectId);
    public ResultCode OnUseMimicChestCard(int id, int number) => UseMimicChest(id, number);
    public ResultCode OnEnhanceOneCard(int cardId) => Enhance(cardId);
    public ResultCodeWithRewards OnSummonOneCard() => SummonOne();
    public ResultCodeWithRewards OnSummonTenCard() => SummonTen();
    public ResultCodeWithRewards OnSummonByKeyCard() => SummonByKey();
    public ResultCode OnWatchedAdToGetKeyCard() => GrantKeyForAd();

    protected override void LogSummon(int number) => FirebaseFunctionMainMenuTracker.Instance.LogCardSummon(number);

    /// <summary>
    /// Logs the summon and publishes it with a count of 1, so listeners of the summon message
    /// receive the number of cards drawn.
    /// </summary>
    protected override void AnnounceSingleSummon()
    {
        LogSummon(1);
        this.Pub(Kind.Summoned, 1);
    }

    protected override void AnnounceEnhanced(int id)
    {
        // The upgrade may have used up the fragments that the badge stood for, so the badge is
        // pushed again.
        PushBadge(Kind.EnhanceBadge);
        // The effects are reloaded before the message below, so that a listener reading the
        // summary finds the card's new level in it.
        ReloadEffectsSummary();
        PlayUpgradeSound();
        this.Pub(Kind.Enhanced, id);
    }
}
