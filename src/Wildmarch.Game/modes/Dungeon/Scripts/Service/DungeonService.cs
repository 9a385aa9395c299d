/*
 * Keeps one record per dungeon type and changes the shared key balance through the resource
 * service. Reads fall back to defaults for a dungeon without a record, while writes create the
 * record through FindOrAdd and then save. The daily refresh runs on the new_day message and
 * whenever ScreenDungeon is enabled; the stored date makes a repeated call on the same day
 * harmless.
 */
namespace Dungeon;

/// <summary>Keeps each dungeon's progress and tops up the keys every day. Entering is free; a win takes a key.</summary>
public sealed class DungeonService : PlayerServiceBase<PlayerDungeonCollection>
{
    private readonly DungeonConfigData _configData = LoadResourceService.LoadCsv<DungeonConfigData>();

    public DungeonService()
    {
        CreateOrLoadPlayerCollection();
        // A new collection dates its last refresh today, so CheckRefreshNewDay would give a new
        // player nothing until tomorrow. The first keys are therefore granted here.
        if (SaveLoadService.Instance.GetSnapshot<PlayerDungeonCollection>(CollectionName, fromOnline: false) is null)
            TopUpKeys();

        // Before the windows, which read the refreshed record on the same message.
        this.Sub(MessageId.new_day, CheckRefreshNewDay, MessagePriority.HIGHEST);
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_dungeon;

    public int GetLevelReached(DungeonType dungeonType) => Find(dungeonType)?.LevelReached ?? DungeonConstant.DUNGEON_MIN_LEVEL;

    public int GetLevelSelected(DungeonType dungeonType) => Find(dungeonType)?.LevelSelected ?? DungeonConstant.DUNGEON_MIN_LEVEL;

    public int GetWatchedAdNumber(DungeonType dungeonType) => Find(dungeonType)?.WatchedAdsNumber ?? 0;

    public ResourceItem? GetCurrentSelectedGemDungeonReward() =>
        _configData.GetGemDungeonLevelReward(GetLevelSelected(DungeonType.gem_dungeon));

    public ResourceItem? GetCurrentSelectedGoldDungeonReward() =>
        _configData.GetGoldDungeonLevelReward(GetLevelSelected(DungeonType.gold_dungeon));

    public TimeSpan GetRemainTimeToRefreshNewDay() =>
        TimeService.UntilDayAfter(Collection.TimeRefreshNewDay);

    /// <summary>All dungeons share one kind of key.</summary>
    public MoneyType GetDungeonKey(DungeonType dungeonType) => MoneyType.gem_dungeon_key;

    public ResultCode CanEnterDungeon(DungeonType dungeonType) =>
        PlayerService.MoneyService.IsHaveEnoughMoney(GetDungeonKey(dungeonType), BigNumber.One)
            ? new ResultCode()
            : new ResultCode().WithLogicCode(LogicCode.NOT_ENOUGH_RESOURCES);

    /// <summary>Moves the selection one level, within the levels reached.</summary>
    public void OnSelectDungeon(bool selectNext, DungeonType dungeonType)
    {
        var dungeon = FindOrAdd(dungeonType);
        // With level 5 reached and selected, next gives min(6, 5) = 5; from level 1, previous
        // gives max(0, 1) = 1. The ends hold and do not wrap around.
        dungeon.LevelSelected = selectNext
            ? Math.Min(dungeon.LevelSelected + 1, dungeon.LevelReached)
            : Math.Max(dungeon.LevelSelected - 1, DungeonConstant.DUNGEON_MIN_LEVEL);
        SavePlayerCollection();
    }

    /// <summary>Grants the key of a watched advertisement, up to the daily limit.</summary>
    public ResultCode OnWatchedAdEnterDungeon(DungeonType dungeonType)
    {
        // Counted per dungeon, though the key is shared: after two advertisements this dungeon
        // refuses a third, while another may still grant its own. A refusal changes nothing.
        if (GetWatchedAdNumber(dungeonType) >= DungeonConstant.DUNGEON_WATCH_AD_LIMIT)
            return new ResultCode().WithLogicCode(LogicCode.DUNGEON_WATCHED_AD_REACHED_LIMIT);
        ResourceService.AddMoney(GetDungeonKey(dungeonType), BigNumber.One);
        FindOrAdd(dungeonType).WatchedAdsNumber++;
        SavePlayerCollection();
        return new ResultCode();
    }

    /// <summary>Trades a key for the selected level's reward, and opens the next level after a first win.</summary>
    public void OnWinGemDungeon()
    {
        const DungeonType type = DungeonType.gem_dungeon;
        ResourceService.SubMoney(GetDungeonKey(type), BigNumber.One);
        // Read before the selection moves below, or the next level's reward would be paid. A level
        // without a reward still costs the key.
        if (GetCurrentSelectedGemDungeonReward() is { } reward)
            ResourceService.Add(reward);
        var reached = GetLevelReached(type);
        // A replay of a lower level, or a win at the highest one, ends here with its reward paid.
        // With 4 reached, a win on 3 changes no level, while a win on 4 moves both numbers to 5 if
        // the table goes that far. The dungeon_win_game message is thus sent only when a new level
        // opens.
        if (reached >= _configData.GetGemDungeonMaxLevel() || GetLevelSelected(type) < reached)
            return;

        var dungeon = FindOrAdd(type);
        dungeon.LevelReached++;
        dungeon.LevelSelected++;
        SavePlayerCollection();
        this.Pub(MessageId.dungeon_win_game, type);
    }

    public void CheckRefreshNewDay()
    {
        if (!TimeService.IsOnNewDay(Collection.TimeRefreshNewDay))
            return;
        TopUpKeys();
        // Stamped with today's midnight, so further calls today return at the check above.
        Collection.TimeRefreshNewDay = TimeService.TodayMidnight;
        foreach (var dungeon in Collection.Dungeons.Values)
            dungeon.WatchedAdsNumber = 0;
        SavePlayerCollection();
    }

    public void CheatDungeonLevel(DungeonType dungeonType, int level)
    {
        // Leaves LevelSelected where it was.
        FindOrAdd(dungeonType).LevelReached = level;
        SavePlayerCollection();
    }

    /// <summary>
    /// Fills the balance up to two keys and takes none away: 0 becomes 2, 1 becomes 2, and 5 stays
    /// 5. The balance is read again for each dungeon type, so the shared key is not topped up
    /// twice.
    /// </summary>
    private void TopUpKeys()
    {
        var full = new BigNumber(DungeonConstant.DUNGEON_REGEN_MAX_KEY);
        foreach (var key in Enum.GetValues<DungeonType>().Select(GetDungeonKey))
        {
            var held = PlayerService.MoneyService.GetMoney(key);
            if (held < full)
                ResourceService.AddMoney(key, full - held);
        }
    }

    private PlayerDungeon? Find(DungeonType dungeonType) => Collection.Dungeons.GetValueOrDefault(dungeonType);

    /// <summary>
    /// Puts a new record into the collection but does not save it; the callers save after their
    /// change.
    /// </summary>
    private PlayerDungeon FindOrAdd(DungeonType dungeonType) =>
        Find(dungeonType) ?? (Collection.Dungeons[dungeonType] = new PlayerDungeon { DungeonType = dungeonType });
}
