/*
 * Binds the shared collectible rules to balls and adds what only balls have here: one equipped
 * ball and a count of runs. The base does the earning, summoning, enhancing and chest work, and
 * learns the ball-specific resources, messages and codes from Kind and the tables from Config.
 * Most public methods just rename a base operation for callers such as the ball screen and the
 * notifications. Changes made here to the collection are saved first and published afterwards, so
 * listeners that read the service back find the new state.
 */
using Ads;
using Collectible;
using Effect;
using Notification;
using UnlockFeature;

namespace Ball;

/// <summary>The player's balls: the shared rules, and the one ball that is equipped for battle.</summary>
public sealed class BallService : CollectibleService<PlayerBallCollection>
{
    /// <summary>
    /// Field and property initialisers run before the base constructor, so Config and Kind are
    /// already set when base code first asks for them.
    /// </summary>
    private readonly BallConfigData _configData = LoadResourceService.LoadCsv<BallConfigData>();

    public BallService()
    {
        // Loads the collection before Start, since the members of this service read Collection
        // without a null check.
        CreateOrLoadPlayerCollection();
        Start();
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_ball;
    public override BallConfigData Config => _configData;

    /// <summary>
    /// Tells the shared code which resources, messages, modals and result codes belong to balls.
    /// The chest elements also read ChoiceChest and MimicChest from here. The last two arguments of
    /// each chest are both of type LogicCode, so the compiler will not notice if they are swapped.
    /// </summary>
    public override CollectibleKind Kind { get; } = new()
    {
        Resource = ResourceType.ball,
        Key = MoneyType.key_ball,
        SummonPlacement = AdPlacementType.summon_ball_by_ads,
        EnhanceBadge = NotificationType.ball_can_enhance,
        ChoiceChest = new(
            ResourceType.choice_chest_ball, ModalType.modal_choice_chest_ball, MessageId.choice_chest_ball_use_success,
            NotificationType.choice_chest_ball_can_use, LogicCode.NOT_HAVE_CHOICE_CHEST_BALL,
            LogicCode.NOT_HAVE_ENOUGH_CHOICE_CHEST_BALL),
        MimicChest = new(
            ResourceType.mimic_chest_ball, ModalType.modal_mimic_ball_chest, MessageId.mimic_chest_ball_use_success,
            NotificationType.mimic_chest_ball_can_use, LogicCode.NOT_HAVE_MIMIC_CHEST_BALL,
            LogicCode.NOT_HAVE_ENOUGH_MIMIC_CHEST_BALL),
        NamePrefix = "ball_",
        FragmentKey = BallTag.BALL_FRAGMENT,
        OddsKey = LocalizeConstant.RATE_TO_BALL,
        NewOwned = MessageId.ball_new_owned,
        Enhanced = MessageId.ball_enhanced,
        Summoned = MessageId.ball_summon_success,
        NotOwnedCode = LogicCode.BALL_NOT_OWNED,
        MaxLevelCode = LogicCode.BALL_ALREADY_MAX_LEVEL,
        NoSummonDataCode = LogicCode.BALL_SUMMON_NOT_HAVE_DATA,
        AdLimitCode = LogicCode.BALL_WATCHED_AD_REACHED_LIMIT,
        WrongRarityCode = LogicCode.BALL_SELECT_RARITY_IS_INVALID,
        RevealModal = ModalType.modal_ball_blind_bag,
        RateModal = ModalType.modal_ball_rate,
        TotalBuffsModal = ModalType.modal_ball_total_buffs,
    };

    public int TimesUsedBall => Collection.TimesUsedBall;

    /// <summary>
    /// Evaluates to the text "gem", taken from the enum member so that a rename carries over.
    /// </summary>
    protected override string SingleSummonRefusalParam => nameof(MoneyType.gem);

    public bool IsHaveBallEquipped() => Collection.BallEquippingId != BallConstant.BALL_EQUIP_NONE;

    /// <summary>
    /// Gives BALL_EQUIP_NONE when no ball is equipped, so callers must be ready for an id without a
    /// ball.
    /// </summary>
    public int GetBallEquippingId() => Collection.BallEquippingId;

    /// <summary>
    /// Replaces the equipped ball with an owned one. An id that is not owned is refused with
    /// BALL_NOT_OWNED before anything is changed, saved or published.
    /// </summary>
    public ResultCode OnEquipBall(int ballId)
    {
        if (!Collection.IsBallOwned(ballId))
            return new ResultCode().WithLogicCode(LogicCode.BALL_NOT_OWNED);
        Collection.BallEquippingId = ballId;
        SavePlayerCollection();
        // Published after the id is set, because each BallElement answers by reading
        // GetBallEquippingId to show or hide its mark.
        this.Pub(MessageId.ball_equipped, ballId);
        return new ResultCode();
    }

    /// <summary>Counts a run that was finished with a ball in play.</summary>
    public void OnUseBall()
    {
        Collection.TimesUsedBall++;
        SavePlayerCollection();
        this.Pub(MessageId.ball_times_used_update);
    }

    /// <summary>The ball that the main menu lends for one run.</summary>
    public int GetRandomBallSpawnByAds() => Rng.Pick(Config.GetIds(RarityType.mythic));

    // The shared rules under the balls' own names.
    public BallConfigData GetBallConfigData() => _configData;
    public PlayerBall? GetPlayerBall(int ballId) => Collection.GetPlayerBall(ballId);
    public int GetBallLevel(int ballId) => Collection.GetBallLevel(ballId);
    public RarityType GetBallRarity(int ballId) => Config.GetItemRarityType(ballId);
    public List<PlayerBall> GetAllOwnedBalls() => [.. Collection.GetItems()];
    /// <summary>
    /// The base returns a more general item type, so each entry is cast; an entry that is not a
    /// PlayerBall would throw here.
    /// </summary>
    public List<PlayerBall> GetAllOwnedBallsSorted() => [.. GetOwnedSorted().Cast<PlayerBall>()];
    public List<PlayerBall> GetAllNotOwnedBallsSorted() => [.. GetNotOwnedSorted().Cast<PlayerBall>()];
    public List<HeldChest> GetAllOwnedChoiceChestBallsSorted() => GetChestsSorted(ChestKind.choice);
    public List<HeldChest> GetAllOwnedMimicChestBallsSorted() => GetChestsSorted(ChestKind.mimic);
    /// <summary>
    /// Null when the collection has no entry for the id.
    /// </summary>
    public PlayerChoiceChestBall? GetPlayerChoiceChestBall(int id) => Collection.ChoiceChestBallOwned.GetValueOrDefault(id);
    public PlayerMimicChestBall? GetPlayerMimicChestBall(int id) => Collection.MimicChestBallOwned.GetValueOrDefault(id);
    public IReadOnlyList<EffectData> GetBallOwnedEffectsSummary() => EffectsSummary;
    public List<EffectData> GetOneBallOwnedEffects(int ballId) => GetOwnedEffects(ballId);
    public bool CheckBallsCanEnhance() => CanEnhanceAny();
    /// <summary>
    /// A ball that is not owned has no item and gives false, so the enhance button stays hidden for
    /// it.
    /// </summary>
    public bool CheckBallCanEnhance(int ballId) => GetItem(ballId) is { } ball && HasFragmentsForLevel(ball);
    /// <summary>
    /// Goes through the Earn override below, so earning a ball can also change the equipped one.
    /// </summary>
    public void OnEarnBall(int ballId, int number) => Earn(ballId, number);
    public void OnEarnChoiceChestBall(int id, int number) => EarnChests(ChestKind.choice, id, number);
    public void OnEarnMimicChestBall(int id, int number) => EarnChests(ChestKind.mimic, id, number);
    public ResultCode OnUseChoiceChestBall(int id, int number, int ballSelectId) => UseChoiceChest(id, number, ballSelectId);
    public ResultCode OnUseMimicChestBall(int id, int number) => UseMimicChest(id, number);
    public ResultCode OnEnhanceOneBall(int ballId) => Enhance(ballId);
    public ResultCodeWithRewards OnSummonOneBall() => SummonOne();
    public ResultCodeWithRewards OnSummonTenBalls() => SummonTen();
    public ResultCodeWithRewards OnSummonByKeyBall() => SummonByKey();
    public ResultCode OnWatchedAdToGetKeyBall() => GrantKeyForAd();

    protected override void LogSummon(int number) => FirebaseFunctionMainMenuTracker.Instance.LogBallSummon(number);

    /// <summary>
    /// Until the player can open the ball screen, the best ball is equipped for them; the one just earned wins a tie.
    /// </summary>
    protected override void Earn(int id, int number)
    {
        // The base call comes first because OnEquipBall refuses a ball that the collection does
        // not hold yet.
        base.Earn(id, number);
        // MaxBy keeps the first of equal maxima, so putting the new id in front decides ties. If 3
        // and 5 are both mythic, 1 is common and 5 was just earned, the sequence 5, 1, 3, 5 yields
        // 5. The repeated id does no harm. Once the feature is unlocked, earning leaves the
        // player's own choice alone.
        if (!UnlockFeatureService.Instance.IsUnlocked(FeatureType.ball))
            OnEquipBall(Collection.BallOwned.Keys.Prepend(id).MaxBy(GetBallRarity));
    }

    /// <summary>
    /// Reloads the effect totals before publishing, so a listener that calls
    /// GetBallOwnedEffectsSummary reads them with the new level included.
    /// </summary>
    protected override void AnnounceEnhanced(int id)
    {
        ReloadEffectsSummary();
        this.Pub(Kind.Enhanced, id);
        PlayUpgradeSound();
        PushBadge(Kind.EnhanceBadge);
    }
}
