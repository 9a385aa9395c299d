/*
 * Answers queries about a player's collection and applies every change to it through Collection,
 * saving after each one. Opening chests runs RefuseChests, then Earn for each reward, then
 * FinishChests, which takes the chests away and tells the windows. Enhance turns fragments into
 * levels and leaves the announcements to AnnounceEnhanced. EffectsSummary is derived from the
 * owned items and their levels, so it has to be rebuilt whenever an item is gained or raised.
 */
using Effect;
using Notification;
using static Collectible.CollectibleConstant;

namespace Collectible;

/// <summary>
/// The rules that balls and cards share: earning, chests, levels and owned effects. Every refusal comes before any change.
/// </summary>
public abstract partial class CollectibleService<TCollection> : PlayerServiceBase<TCollection>, ICollectibleService
    where TCollection : CollectibleCollection, new()
{
    public abstract CollectibleKind Kind { get; }
    public abstract CollectibleConfig Config { get; }

    /// <summary>The effects of everything owned; each rebuild makes a new list.</summary>
    public IReadOnlyList<EffectData> EffectsSummary { get; private set; } = [];

    public OwnedItem? GetItem(int id) => Collection.GetItem(id);

    public OwnedItem GetItemOrPlaceholder(int id) => GetItem(id) ?? Placeholder(id);

    public OwnedItem Placeholder(int id) => Collection.Placeholder(id, LEVEL_DEFAULT);

    /// <summary>The highest rarity first, and within a rarity the latest.</summary>
    public List<OwnedItem> GetOwnedSorted() => RarestFirst(Collection.GetItems());

    /// <summary>
    /// These entries have level 0, unlike those of Placeholder, because a grid cell takes a level
    /// of 0 or less to mean not owned.
    /// </summary>
    public List<OwnedItem> GetNotOwnedSorted() =>
        RarestFirst(Config.GetAllIds().Where(id => GetItem(id) is null).Select(id => Collection.Placeholder(id, level: 0)));

    public List<HeldChest> GetChestsSorted(ChestKind kind) => [.. Collection.GetChests(kind).OrderBy(chest => chest.Id)];

    public bool IsHaveChoiceChestCanUse() => Collection.GetChests(ChestKind.choice).Any();

    public bool IsHaveMimicChestCanUse() => Collection.GetChests(ChestKind.mimic).Any();

    /// <summary>Whether an enhance would raise the item. Spare fragments of an item at the top level raise nothing.</summary>
    public bool HasFragmentsForLevel(OwnedItem item) =>
        item.Level < MAX_LEVEL && item.Number >= Config.GetFragmentNeed(item.Level);

    /// <summary>Raises an item by as many levels as its fragments pay for.</summary>
    public ResultCode Enhance(int id)
    {
        if (GetItem(id) is not { } item)
            return new ResultCode().WithLogicCode(Kind.NotOwnedCode);
        // Checked before the fragments, so that a result of 0 levels below can mean nothing but
        // too few fragments.
        if (item.Level >= MAX_LEVEL)
            return new ResultCode().WithLogicCode(Kind.MaxLevelCode);
        var (levelAdd, fragmentNeed) = CalculateLevelCanEnhance(item.Level, item.Number);
        if (levelAdd == 0)
            return new ResultCode().WithLogicCode(LogicCode.NOT_ENOUGH_RESOURCES, Kind.FragmentKey);

        Collection.Enhance(id, levelAdd, fragmentNeed);
        SavePlayerCollection();
        AnnounceEnhanced(id);
        return new ResultCode();
    }

    /// <summary>
    /// Works out the rise without changing anything. Suppose levels 1, 2 and 3 need 2, 4 and 6
    /// fragments and the top level is higher: an item at level 1 with 7 fragments gains 2 levels
    /// for 6, and the 1 left over is not counted as spent.
    /// </summary>
    public (int LevelAdd, int FragmentNeed) CalculateLevelCanEnhance(int level, int fragmentOwned)
    {
        var (reached, spent) = (level, 0);
        // The postfix increment charges the need of the level being left, the same one that the
        // condition has just tested.
        while (reached < MAX_LEVEL && fragmentOwned - spent >= Config.GetFragmentNeed(reached))
            spent += Config.GetFragmentNeed(reached++);
        return (reached - level, spent);
    }

    public ResultCode UseChoiceChest(int id, int number, int selectedId)
    {
        if (RefuseChests(ChestKind.choice, id, number) is { } refusal)
            return refusal;
        // A chest's id is its rarity as a number, so the cast gives the rarity that the selected
        // item must have.
        if (Config.GetItemRarityType(selectedId) != (RarityType)id)
            return new ResultCode().WithLogicCode(Kind.WrongRarityCode);

        Earn(selectedId, number);
        return FinishChests(ChestKind.choice, id, number, [new ResourceItem(Kind.Resource, selectedId, number)]);
    }

    public ResultCode UseMimicChest(int id, int number)
    {
        if (RefuseChests(ChestKind.mimic, id, number) is { } refusal)
            return refusal;

        // The whole batch draws from one table. Rewards keep one entry per chest, so an item drawn
        // twice is listed twice.
        var odds = Config.GetMimicChestRate((RarityType)id);
        List<ResourceItem> rewards = [];
        for (var i = 0; i < number; i++)
        {
            // The fallback to odds.rarityType covers a roll that is larger than all the weights
            // together, which rounding or an incomplete table can cause.
            var rarity = PickByWeight(
                odds.rates.Select(entry => KeyValuePair.Create(entry.rarity, entry.rate)), Rng.Value) ?? odds.rarityType;
            rewards.Add(EarnOne(Rng.Pick(Config.GetIds(rarity))));
        }

        return FinishChests(ChestKind.mimic, id, number, rewards);
    }

    /// <summary>
    /// Runs on the new_day message and whenever the collection's screen is enabled, so the stored
    /// time decides whether there is anything to refresh.
    /// </summary>
    public void CheckRefreshNewDay()
    {
        if (!TimeService.IsOnNewDay(Collection.TimeRefreshNewDay))
            return;
        Collection.OnNewDayRefresh();
        SavePlayerCollection();
    }

    protected static void PushBadge(NotificationType badge) => NotificationService.Instance.PushNotification(badge);

    protected static void PlayUpgradeSound() => SoundService.Instance.PlaySound(SoundType.sound_upgrade);

    /// <summary>Called once the service's table and record are there.</summary>
    protected void Start()
    {
        // The summary starts empty and is not filled by reading it, so it is built here from the
        // loaded record.
        ReloadEffectsSummary();
        this.Sub(MessageId.new_day, CheckRefreshNewDay, MessagePriority.HIGHEST);
    }

    /// <summary>
    /// Rebuilds the summary, plays the sound, publishes the message and pushes the badge, in the kind's own order.
    /// </summary>
    protected abstract void AnnounceEnhanced(int id);

    /// <summary>
    /// Adds copies of an item, owned or not. Overrides also take effect for chest rewards, since
    /// both chest methods come through here.
    /// </summary>
    protected virtual void Earn(int id, int number)
    {
        // Has to be read before AddItem, after which the item would be found in either case.
        var isNew = GetItem(id) is null;
        Collection.AddItem(id, number);
        SavePlayerCollection();
        // Further copies add fragments but no level, so they leave the effects as they are and
        // need no rebuild.
        if (isNew)
        {
            ReloadEffectsSummary();
            this.Pub(Kind.NewOwned, id);
        }

        PushBadge(Kind.EnhanceBadge);
    }

    protected void EarnChests(ChestKind kind, int id, int number)
    {
        Collection.ChangeChests(kind, id, number);
        SavePlayerCollection();
        PushBadge(Kind.Chest(kind).Badge);
    }

    protected bool CanEnhanceAny() => Collection.GetItems().Any(HasFragmentsForLevel);

    /// <summary>Nothing for an item that is not owned.</summary>
    protected List<EffectData> GetOwnedEffects(int id) => GetItem(id) is { } item ? Config.GetEffects(id, item.Level) : [];

    /// <summary>
    /// Effects depend on the level, so this must run after the level or the new item is in the
    /// collection.
    /// </summary>
    protected void ReloadEffectsSummary() =>
        EffectsSummary = [.. Collection.GetItems().SelectMany(item => GetOwnedEffects(item.Id))];

    /// <summary>Walks the weights with <paramref name="roll"/>; a roll on a boundary belongs to the earlier rarity.</summary>
    private static RarityType? PickByWeight(IEnumerable<KeyValuePair<RarityType, float>> weights, float roll)
    {
        // With weights 0.7, 0.2 and 0.1, a roll of 0.75 passes the first, leaves about 0.05 and
        // stops at the second.
        foreach (var (rarity, weight) in weights)
        {
            if (roll <= weight)
                return rarity;
            roll -= weight;
        }

        return null;
    }

    /// <summary>
    /// Each draw is earned and saved by itself, so a second copy within the same batch no longer
    /// counts as new.
    /// </summary>
    private ResourceItem EarnOne(int id)
    {
        Earn(id, 1);
        return new ResourceItem(Kind.Resource, id, 1);
    }

    /// <summary>
    /// The ascending sort is stable, so reversing it turns the order within a rarity round too: A
    /// and B of a low rarity and C of a higher one come out as C, B, A.
    /// </summary>
    private List<OwnedItem> RarestFirst(IEnumerable<OwnedItem> items) =>
        [.. items.OrderBy(item => Config.GetItemRarityType(item.Id)).Reverse()];

    /// <summary>
    /// Null means that the chests may be used. Holding exactly the number asked for is enough.
    /// </summary>
    private ResultCode? RefuseChests(ChestKind kind, int id, int number) => GetChestsSorted(kind).Find(c => c.Id == id) switch
    {
        null => new ResultCode().WithLogicCode(Kind.Chest(kind).NoneCode),
        var held when held.Number < number => new ResultCode().WithLogicCode(Kind.Chest(kind).TooFewCode),
        _ => null,
    };

    private ResultCode FinishChests(ChestKind kind, int id, int number, List<ResourceItem> rewards)
    {
        // The count falls and is saved before Used is published, because the grid and the mimic
        // window read it again on that message.
        Collection.ChangeChests(kind, id, -number);
        SavePlayerCollection();
        UIService.ShowRewards(rewards);
        this.Pub(Kind.Chest(kind).Used);
        PushBadge(Kind.Chest(kind).Badge);
        return new ResultCode();
    }
}
