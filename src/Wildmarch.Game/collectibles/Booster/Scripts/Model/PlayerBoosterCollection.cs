using System.Text.Json.Serialization;

namespace Booster;

/// <summary>The boosters that have been received, and the bonus gems that they have banked.</summary>
public sealed class PlayerBoosterCollection : BasePlayerCollection
{
    public OrderedDictionary<int, PlayerBooster> BoosterMap { get; set; } = [];

    [JsonIgnore, CloudField(BoosterTag.BOOSTER_MAP)]
    public Dictionary<string, object?> BoosterMapInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(BoosterMap);
        set => BoosterMap = FirestoreUtils.ConvertToRecords(value, (PlayerBooster booster) => booster.Id);
    }

    [CloudField(BoosterTag.UNLOCK_AUTO_BOOSTER)]
    public bool UnlockAutoBooster { get; set; }

    /// <summary>The midnight of the day that <see cref="GemDailyHold"/> belongs to.</summary>
    [CloudField(BoosterTag.TIME_REFRESH_DAILY)]
    public DateTime TimeRefreshDaily { get; set; }

    /// <summary>The gems banked today, claimed or not.</summary>
    [CloudField(BoosterTag.GEM_DAILY_HOLD)]
    public int GemDailyHold { get; set; }

    /// <summary>The banked gems that are not yet claimed.</summary>
    [CloudField(BoosterTag.GEM_TOTAL_HOLDING)]
    public int GemTotalHolding { get; set; }

    /// <summary>A booster that was never received gets a new record, which is not stored.</summary>
    public PlayerBooster GetPlayerBooster(int id) => BoosterMap.GetValueOrDefault(id) ?? PlayerBooster.CreateNewBooster(id);

    public List<PlayerBooster> GetActiveBoosters(BoosterConfigData config) =>
        [.. BoosterMap.Values.Where(booster => booster.IsActive(config))];

    public void OnReceiveBuff(int buffId)
    {
        var booster = BoosterMap[buffId] = GetPlayerBooster(buffId);
        (booster.TimeStart, booster.Left) = (TimeService.CurrentTime, new TimeLeft());
        booster.FirstTimeActive = false;
        if (++booster.NumberUseBuff < BoosterConstant.NUMBER_REQUIRE_PER_LEVEL)
            return;
        booster.Level++;
        booster.NumberUseBuff = 0;
    }

    /// <summary>Whether any booster is active, and whether one ran out in the last <paramref name="timeSub"/> seconds.</summary>
    public bool SubTimeUseBuff(double timeSub, out bool haveBuffOutOfTime)
    {
        var config = LoadResourceService.LoadCsv<BoosterConfigData>();
        var isAnyActive = haveBuffOutOfTime = false;
        foreach (var (_, booster) in BoosterMap)
        {
            var remainTime = booster.GetRemainTime(config);
            isAnyActive |= remainTime > 0;
            haveBuffOutOfTime |= remainTime <= 0 && remainTime > -timeSub;
        }

        return isAnyActive;
    }

    /// <summary>Whether a look at a booster's time left since the last call must be written.</summary>
    public bool TakeLooksToKeep() => TimeLeft.TakeAnyToKeep(BoosterMap.Values.Select(booster => booster.Left));

    public void OnNewDayRefresh() => (GemDailyHold, TimeRefreshDaily) = (0, TimeService.TodayMidnight);

    public void OnClaimGemHolding() => GemTotalHolding = 0;
}
