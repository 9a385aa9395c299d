namespace Collectible;

/// <summary>What the ball and card records share. Nothing here saves; the service does.</summary>
public abstract class CollectibleCollection : BasePlayerCollection
{
    [CloudField(CollectibleTag.SUMMON_LEVEL)]
    public int SummonLevel { get; set; } = CollectibleConstant.SUMMON_LEVEL_DEFAULT;

    /// <summary>All draws ever made.</summary>
    [CloudField(CollectibleTag.SUMMON_NUMBER)]
    public int SummonNumber { get; set; }

    [CloudField(CollectibleTag.WATCHED_ADS_TO_GET_KEY_CARD_NUMBER)]
    public int WatchedAdsNumber { get; set; }

    [CloudField(CollectibleTag.TIME_REFRESH_NEW_DAY)]
    public DateTime TimeRefreshNewDay { get; set; } = TimeService.TodayMidnight;

    public bool SummonFirstEpicOrBetter { get; set; }

    /// <summary>In the order in which they were first earned.</summary>
    public abstract IEnumerable<OwnedItem> GetItems();

    public abstract OwnedItem? GetItem(int id);

    /// <summary>An entry that is not part of the record.</summary>
    public abstract OwnedItem Placeholder(int id, int level);

    public abstract void AddItem(int id, int number);

    public abstract IEnumerable<HeldChest> GetChests(ChestKind kind);

    /// <summary>Adds chests or, with a negative number, takes them; an entry without chests is removed.</summary>
    public abstract void ChangeChests(ChestKind kind, int id, int number);

    public int GetLevel(int id) => GetItem(id)?.Level ?? CollectibleConstant.LEVEL_DEFAULT;

    public void Enhance(int id, int levelAdd, int fragmentNeed)
    {
        if (GetItem(id) is { } item)
            (item.Level, item.Number) = (item.Level + levelAdd, Math.Max(item.Number - fragmentNeed, 0));
    }

    public void OnNewDayRefresh() => (WatchedAdsNumber, TimeRefreshNewDay) = (0, TimeService.TodayMidnight);
}

/// <summary>The operations on a record's three maps, which each record stores under names of its own.</summary>
public abstract class CollectibleCollection<TItem, TChoiceChest, TMimicChest> : CollectibleCollection
    where TItem : OwnedItem, new() where TChoiceChest : HeldChest, new() where TMimicChest : HeldChest, new()
{
    protected Dictionary<int, TItem> Items { get; set; } = [];
    protected Dictionary<int, TChoiceChest> ChoiceChests { get; set; } = [];
    protected Dictionary<int, TMimicChest> MimicChests { get; set; } = [];

    /// <summary>An item read from the cloud stands under its own id, whatever its key says.</summary>
    protected Dictionary<string, object?> ItemsInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(Items);
        set => Items = new(FirestoreUtils.ConvertToRecords(value, (TItem item) => item.Id));
    }

    public override IEnumerable<TItem> GetItems() => Items.Values;

    public override TItem? GetItem(int id) => Items.GetValueOrDefault(id);

    public override TItem Placeholder(int id, int level) => new() { Id = id, Level = level };

    public override void AddItem(int id, int number)
    {
        Items.TryAdd(id, Placeholder(id, CollectibleConstant.LEVEL_DEFAULT));
        Items[id].Number = int.CreateSaturating((long)Items[id].Number + number);
    }

    public override IEnumerable<HeldChest> GetChests(ChestKind kind) =>
        kind == ChestKind.choice ? ChoiceChests.Values : MimicChests.Values;

    public override void ChangeChests(ChestKind kind, int id, int number)
    {
        if (kind == ChestKind.choice)
            Change(ChoiceChests, id, number);
        else
            Change(MimicChests, id, number);
    }

    private static void Change<TChest>(Dictionary<int, TChest> chests, int id, int number) where TChest : HeldChest, new()
    {
        chests.TryAdd(id, new TChest { Id = id });
        chests[id].Number = int.CreateSaturating((long)chests[id].Number + number);
        if (chests[id].Number <= 0)
            chests.Remove(id);
    }
}
