/*
 * Runs the player's timed boosters: it starts them, banks bonus gems for each receive and keeps
 * the summary of active effects that other code reads. Manual receives and the auto booster both
 * go through TryReceive, which changes the collection and leaves saving the receive and announcing
 * it to its caller. UpdateRealTime checks periodically for ended boosters, renews them when the
 * auto booster is unlocked and rebuilds the summary when the active set changes. Even reading the
 * time left can alter a booster's TimeLeft, so such reads are followed by KeepLooks.
 */
using Effect;
using Notification;

namespace Booster;

/// <summary>The timed buffs, the gems that each receive banks, and the auto booster that keeps them all running.</summary>
public sealed class BoosterService : PlayerServiceBase<PlayerBoosterCollection>, IUpdateInRealTime
{
    private readonly BoosterConfigData _boosterConfigData = LoadResourceService.LoadCsv<BoosterConfigData>();
    private List<EffectData> _boosterAffectingSummary = [];
    /// <summary>
    /// The ids behind the current summary, in the order GetActiveBoosters gives them;
    /// UpdateRealTime compares the two in order to notice a change.
    /// </summary>
    private List<int> _boostersAffecting = [];
    private float _deltaTime;
    private DateTime _lastCheck = TimeService.CurrentTime;

    public BoosterService()
    {
        // The collection has to be there first, because Initialize reads it for both the summary
        // and the day check.
        CreateOrLoadPlayerCollection();
        Initialize();
        TimeUpdateService.Instance.RegisterUpdateRealTime(this);
        this.Sub(MessageId.new_day, CheckRefreshNewDay);
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_booster;

    public int GetGemDailyHold => Collection.GemDailyHold;

    public int GetGemTotalHolding => Collection.GemTotalHolding;

    /// <summary>The effects of the active boosters.</summary>
    public List<EffectData> GetBoosterEffectSummary() => _boosterAffectingSummary;

    public PlayerBooster GetPlayerBooster(int id) => Collection.GetPlayerBooster(id);

    public List<int> GetActiveBoosters() =>
        KeepLooks(Collection.GetActiveBoosters(_boosterConfigData).ConvertAll(booster => booster.Id));

    /// <summary>In seconds; zero or less once the booster has run out.</summary>
    public double GetRemainTime(PlayerBooster booster) => KeepLooks(booster.GetRemainTime(_boosterConfigData));

    public bool IsUnlockedAutoBooster() => Collection.UnlockAutoBooster;

    public ResultCode OnReceiveBooster(int id)
    {
        if (!TryReceive(id))
            return new ResultCode().WithLogicCode(LogicCode.BOOSTER_IS_IN_USE_TIME);

        SavePlayerCollection();
        AnnounceEffects();
        this.Pub(MessageId.booster_receive);
        FirebaseFunctionMainMenuTracker.Instance.LogSelectBooster(id);
        return new ResultCode();
    }

    public ResultCode OnClaimTotalGemHolding()
    {
        // The claim empties only the total. GemDailyHold stays, so claiming does not make room
        // under the daily limit.
        if (GetGemTotalHolding <= 0)
            return new ResultCode().WithLogicCode(LogicCode.BOOSTER_GEM_TOTAL_NOT_HAVE_TO_CLAIM);

        var gems = ResourceItem.OfMoney(MoneyType.gem, new BigNumber(GetGemTotalHolding));
        ResourceService.Add(gems);
        UIService.ShowReward(gems);
        Collection.OnClaimGemHolding();
        SavePlayerCollection();
        PushNotification();
        return new ResultCode();
    }

    public void OnUnlockAutoBooster()
    {
        // The flag must be set before UpdateAutoBooster, which does nothing without it. The save
        // follows in either case, because the flag has changed even if no booster was received.
        Collection.UnlockAutoBooster = true;
        var hasReceived = UpdateAutoBooster();
        SavePlayerCollection();
        if (hasReceived)
            AnnounceEffects();
        this.Pub(MessageId.unlock_auto_booster);
    }

    /// <summary>
    /// Runs at start and on the new_day message. It resets the daily count and its date, while
    /// unclaimed gems carry over to the next day.
    /// </summary>
    public void CheckRefreshNewDay()
    {
        if (!TimeService.IsOnNewDay(Collection.TimeRefreshDaily))
            return;
        Collection.OnNewDayRefresh();
        SavePlayerCollection();
    }

    public void UpdateRealTime(float dt)
    {
        // The tick that reaches the limit still returns, and the next one does the check: with
        // ticks of 1, three bring the sum to 3 and the fourth goes on.
        if (_deltaTime < BoosterConstant.TIME_CHECK)
        {
            _deltaTime += dt;
            return;
        }

        // The ticks only pace the checks. The span comes from the clock, so that no end is missed while the computer sleeps.
        var now = TimeService.CurrentTime;
        Collection.SubTimeUseBuff((now - _lastCheck).TotalSeconds, out var haveBuffOutOfTime);
        var hasReceived = UpdateAutoBooster();
        (_deltaTime, _lastCheck) = (0, now);
        if (hasReceived)
            SavePlayerCollection();
        KeepLooks();

        // The list is also rebuilt when a booster ran out unseen between two checks, as when the clock was set on and back.
        if (hasReceived || haveBuffOutOfTime || !GetActiveBoosters().SequenceEqual(_boostersAffecting))
            AnnounceEffects();
    }

    private static void PushNotification() =>
        NotificationService.Instance.PushNotification(NotificationType.booster_gem_bonus_claimable);

    private void Initialize()
    {
        ReloadBoosterBuffSummary();
        CheckRefreshNewDay();
    }

    private bool UpdateAutoBooster()
    {
        if (!Collection.UnlockAutoBooster)
            return false;

        var hasReceived = false;
        // The ids come from the table and not from the saved map, so boosters that were never
        // received are started too. Each receive gets its own message, while the callers announce
        // the effects once for the whole round.
        foreach (var id in _boosterConfigData.GetAllBuffIds())
        {
            if (!TryReceive(id))
                continue;
            hasReceived = true;
            this.Pub(MessageId.booster_receive);
        }

        return hasReceived;
    }

    private bool TryReceive(int id)
    {
        // An active booster is refused, so a receive cannot extend a running one.
        if (KeepLooks(GetPlayerBooster(id).IsActive(_boosterConfigData)))
            return false;
        Collection.OnReceiveBuff(id);
        CheckAddGemBonus();
        return true;
    }

    private void CheckAddGemBonus()
    {
        // With 50 gems a receive and a limit of 300, six receives fill the day; the seventh finds
        // 300 and adds nothing. The limit is tested before adding, so it is not overshot only
        // because it is a multiple of the bonus.
        if (GetGemDailyHold < BoosterConstant.GEM_DAILY_LIMIT)
        {
            Collection.GemDailyHold += BoosterConstant.GEM_BONUS_PER_BUFF;
            Collection.GemTotalHolding += BoosterConstant.GEM_BONUS_PER_BUFF;
        }

        PushNotification();
    }

    private void AnnounceEffects()
    {
        // The summary is rebuilt before the message, so that listeners who ask for the effects get
        // the new ones.
        ReloadBoosterBuffSummary();
        this.Pub(MessageId.booster_trigger_change);
    }

    /// <summary>Writes what the looks at the boosters' time left have to keep; gives <paramref name="result"/>.</summary>
    private T KeepLooks<T>(T result)
    {
        // The argument is evaluated before this body runs, so the look that produced the result is
        // already counted here.
        KeepLooks();
        return result;
    }

    private void KeepLooks()
    {
        if (Collection.TakeLooksToKeep())
            SavePlayerCollection();
    }

    private void ReloadBoosterBuffSummary()
    {
        // Ids and effects come from one reading of the active boosters, so they agree. Both lists
        // are replaced rather than edited, which leaves a summary handed out earlier unchanged.
        var active = KeepLooks(Collection.GetActiveBoosters(_boosterConfigData));
        _boostersAffecting = active.ConvertAll(booster => booster.Id);
        _boosterAffectingSummary =
        [
            .. active.SelectMany(booster => _boosterConfigData.TryGetEffectDataFromBooster(booster.Id, booster.Level).effects),
        ];
    }
}
