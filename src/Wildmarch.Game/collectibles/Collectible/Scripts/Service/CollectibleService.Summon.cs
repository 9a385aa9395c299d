using static Collectible.CollectibleConstant;

namespace Collectible;

// Summoning: a rarity by the weights of the summon level, then an item of that rarity that can still grow.
public abstract partial class CollectibleService<TCollection>
{
    /// <summary>What the analytics are told in place of a number of draws for a summon by advertisement.</summary>
    private const int AD_SUMMON_MARK = -1;

    /// <summary>The parameter with which a single summon is refused for want of gems.</summary>
    protected virtual string SingleSummonRefusalParam => "";

    private SummonConfigCsv? CurrentRow => Config.FindSummonConfig(Collection.SummonLevel);

    public int GetSummonLevel() => Collection.SummonLevel;

    public int GetSummonNumber() => Collection.SummonNumber;

    public int GetWatchedAdsNumber() => Collection.WatchedAdsNumber;

    /// <summary>-1 when there is no further level.</summary>
    public int GetSummonNumberNeedToUpLevel() =>
        Collection.SummonLevel < Config.GetMaxSummonLevel() && CurrentRow is { } row ? row.numberRequire : -1;

    /// <summary>The very first draw of a record is free.</summary>
    public ResultCodeWithRewards SummonOne()
    {
        var cost = new BigNumber(Collection.SummonNumber > 0 ? SUMMON_ONE_COST_GEM : 0);
        if (CurrentRow is not { } row)
            return Refused(Kind.NoSummonDataCode);
        if (!PlayerService.MoneyService.IsHaveEnoughMoney(MoneyType.gem, cost))
            return Refused(LogicCode.NOT_ENOUGH_RESOURCES, SingleSummonRefusalParam);

        var id = DrawAndCount(row);
        if (cost.IsGreaterThanZero())
            ResourceService.SubMoney(MoneyType.gem, cost);
        var result = new ResultCodeWithRewards();
        Grant(id, result);
        AnnounceSingleSummon();
        return result;
    }

    public ResultCodeWithRewards SummonTen() => SummonPaid(MoneyType.gem, SUMMON_TEN_COST_GEM, MAX_CARD_SUMMON_ONE_TIME);

    public ResultCodeWithRewards SummonByKey()
    {
        var draws =
            (int)Math.Clamp(PlayerService.MoneyService.GetMoney(Kind.Key).GetValueInDouble(), 1, MAX_CARD_SUMMON_ONE_TIME);
        return SummonPaid(Kind.Key, draws, draws);
    }

    public ResultCodeWithRewards OnSummonByAds()
    {
        if (CurrentRow is not { } row)
            return Refused(Kind.NoSummonDataCode);
        if (Collection.WatchedAdsNumber >= TIME_WATCH_ADS_FREE)
            return Refused(Kind.AdLimitCode);
        Collection.WatchedAdsNumber++;
        return Summon(row, draws: 1, logged: AD_SUMMON_MARK);
    }

    /// <summary>For developers: shows how so many draws would fall, and changes nothing.</summary>
    public void CheatSummon(int number)
    {
        var lines = Enumerable.Range(0, Math.Max(number, 0))
            .CountBy(_ => Config.GetItemRarityType(Draw(CurrentRow)))
            .Select(share => $"-{share.Key}:{share.Value}-{share.Value * 100f / number:N2}%\n");
        UIService.OpenModalPopupConfirm($"Total: {number}\n{string.Concat(lines)}", onClickYes: null);
    }

    protected abstract void LogSummon(int number);

    protected virtual void AnnounceSingleSummon() => AnnounceSummon(draws: 1, logged: 1);

    /// <summary>
    /// Grants a key for an advertisement, which counts against the same daily limit as a summon by advertisement.
    /// </summary>
    protected ResultCode GrantKeyForAd()
    {
        if (Collection.WatchedAdsNumber >= TIME_WATCH_ADS_FREE)
            return new ResultCode().WithLogicCode(Kind.AdLimitCode);
        ResourceService.AddMoney(Kind.Key, BigNumber.One);
        Collection.WatchedAdsNumber++;
        SavePlayerCollection();
        return new ResultCode();
    }

    private static ResultCodeWithRewards Refused(int code, string param = "") =>
        new ResultCodeWithRewards().WithLogicCode(code, param);

    private static RarityType RandomRarity(List<KeyValuePair<RarityType, float>> weights) =>
        PickByWeight(weights, Rng.Range(0, weights.Sum(entry => entry.Value))) ?? RarityType.common;

    private ResultCodeWithRewards SummonPaid(MoneyType money, int cost, int draws)
    {
        if (CurrentRow is not { } row)
            return Refused(Kind.NoSummonDataCode);
        if (!PlayerService.MoneyService.IsHaveEnoughMoney(money, cost))
            return Refused(LogicCode.NOT_ENOUGH_RESOURCES);
        ResourceService.SubMoney(money, new BigNumber(cost));
        return Summon(row, draws, logged: draws);
    }

    private ResultCodeWithRewards Summon(SummonConfigCsv startRow, int draws, int logged)
    {
        var result = new ResultCodeWithRewards();
        for (var i = 0; i < draws; i++)
            Grant(DrawAndCount(CurrentRow ?? startRow), result);
        AnnounceSummon(draws, logged);
        return result;
    }

    private void AnnounceSummon(int draws, int logged)
    {
        this.Pub(Kind.Summoned, draws);
        LogSummon(logged);
    }

    private int DrawAndCount(SummonConfigCsv row)
    {
        var id = Draw(row);
        CalculateSummonLevel(1);
        return id;
    }

    private void Grant(int id, ResultCodeWithRewards result)
    {
        result.rewards.Add(EarnOne(id));
        CheckSummonFirstEpicOrBetter(id);
    }

    /// <summary>
    /// A rarity whose items are all at the top level is left out; when nothing is left, the first item is drawn.
    /// </summary>
    private int Draw(SummonConfigCsv? row)
    {
        List<int> Growing(RarityType rarity) => Config.GetIds(rarity).FindAll(id => Collection.GetLevel(id) < MAX_LEVEL);

        var candidates = Growing(RandomRarity([.. (row?.GetRarityRate() ?? []).Where(entry => Growing(entry.Key).Count > 0)]));
        return candidates.Count > 0 ? Rng.Pick(candidates) : FIRST_ID;
    }

    private void CalculateSummonLevel(int summonNumber)
    {
        Collection.SummonNumber += summonNumber;
        if (GetSummonNumberNeedToUpLevel() is >= 0 and var need && Collection.SummonNumber >= need)
            Collection.SummonLevel++;
        SavePlayerCollection();
    }

    private void CheckSummonFirstEpicOrBetter(int itemId)
    {
        if (!Collection.SummonFirstEpicOrBetter && Config.GetItemRarityType(itemId) > RarityType.rare)
            OnSummonFirstEpic();
    }

    private void OnSummonFirstEpic()
    {
        Collection.SummonFirstEpicOrBetter = true;
        SavePlayerCollection();
        PlayerService.InAppReviewService.ResetCanShowModal();
    }
}
