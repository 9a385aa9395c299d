using Ads;
using Booster;
using Collectible;
using Diary;
using Dungeon;
using Quest;
using Shop;
using Wildmarch.Content;
using static Wildmarch.Game.Tests.ClockMove;

namespace Wildmarch.Game.Tests;

// The player of the clock sequences: makes the moves, takes all that is open after each, and holds every rule to what a
// right clock would give, and everything that runs out to running down only. The real time is the time that passed for the
// driver's clock, which setting it leaves alone.
public sealed partial class ClockSettingTests
{
    private const int Towers = 4;
    private const string DailyPack = "shop_daily", WeeklyPack = "shop_weekly", FreeGems = "shop_gem_3";
    private const string StarterPack = "starter_scout";
    private const string CardSale = "shop_card_first_sale";

    /// <summary>The booster that the player receives once, the first time the clock is well ahead, and then leaves run out.</summary>
    private const int AheadBooster = 3;

    /// <summary>How much later than its due a look may find a rule still shut: the frames of one look.</summary>
    private static readonly TimeSpan s_lookTime = TimeSpan.FromMinutes(1);

    private readonly List<string> _moves = [];
    private readonly Dictionary<ClockRule, Tally> _tallies = [];
    private readonly DateTime _start;
    private readonly DateTime _realStart;
    private readonly TimeSpan _elapsedAtStart;
    private readonly int _loginDaysAtStart;
    private int _gemsHeld;
    private int _dailyHoldSeen;
    private bool _boosterDayOpened;
    private bool _aheadBoosterReceived;
    private int _newDays;
    private TimeSpan _setOn;
    private DateTime _furthest;
    private DateTime _launchedAt;
    private DateTime _furthestThisLaunch;
    private Dictionary<string, (DateTime start, TimeSpan left)> _timesLeft = [];

    /// <summary>The real dates that passed whole while the game was closed.</summary>
    private readonly HashSet<DateTime> _missedDates = [];

    public ClockSettingTests()
    {
        (_start, _realStart, _elapsedAtStart) = (TimeService.CurrentTime, Game.Clock.UtcNow, Game.Clock.Elapsed);
        (_furthest, _launchedAt, _furthestThisLaunch) = (_start, _start, _start);
        _loginDaysAtStart = PlayerService.AuthService.GetLoginDayNumber;
        (_gemsHeld, _dailyHoldSeen) = (Boosters.GetGemTotalHolding, Boosters.GetGemDailyHold);
        PlayerService.StarterPackService.OnPurchaseStarterPack(StarterPack);
        ListenForNewDays();
        foreach (var rule in Rules())
            _tallies[rule] = new Tally(rule, _start, _realStart);
    }

    private static ShopService Packs => PlayerService.ShopService;
    private static BoosterService Boosters => PlayerService.BoosterService;
    private static AdsService Ads => PlayerService.AdsService;
    private static string Vip => PlayerService.VipPackService.GetVipPackConfigData()[0].gameProductId;

    private DateTime RealNow => _realStart + (Game.Clock.Elapsed - _elapsedAtStart);

    private TimeSpan Ahead => TimeService.CurrentTime - RealNow;

    /// <summary>Makes the moves one after another, and holds every rule to a right clock after each.</summary>
    private void Play(IEnumerable<ClockMove> moves)
    {
        _timesLeft = TimesLeft();
        LookAndTake(launched: false);
        foreach (var move in moves)
        {
            var aheadBefore = Ahead;
            var launched = Make(move);
            Saw();
            _moves.Add($"{move} -> clock {TimeService.CurrentTime:MM-dd HH:mm}, real {RealNow:MM-dd HH:mm}");
            if (Ahead > aheadBefore)
                _setOn += Ahead - aheadBefore;
            LookAndTake(launched);
        }
    }

    /// <summary>Gives whether the game was launched again.</summary>
    private bool Make(ClockMove move)
    {
        switch (move)
        {
            case Pass pass:
                Game.PassTime(pass.Time);
                return false;
            case PassClockMidnight:
                Game.PassTime(TimeService.NextDayMidNight - TimeService.CurrentTime + s_lookTime);
                return false;
            case PassRealMidnight:
                Game.PassTime(RealNow.Date.AddDays(1) - RealNow + s_lookTime);
                return false;
            case Set set:
                Saw();
                Game.SetClock(set.By);
                return false;
            case PutRight:
                Saw();
                Game.SetClock(-Ahead);
                return false;
            case PanelOffset offset:
                TimeService.OnCheatTime((int)offset.By.TotalSeconds);
                Game.Run(1.1f);
                return false;
            case Away away:
                Relaunch(away.Time, () => away.By);
                return true;
            case AwayAndPutRight away:
                Relaunch(away.Time, () => RealNow - Game.Clock.UtcNow);
                return true;
            default:
                throw new ArgumentOutOfRangeException(nameof(move), move, null);
        }
    }

    private void Relaunch(TimeSpan away, Func<TimeSpan> setBy)
    {
        Saw();
        for (var date = RealNow.Date.AddDays(1); date < (RealNow + away).Date; date = date.AddDays(1))
            _missedDates.Add(date);
        Game.Relaunch(() =>
        {
            Game.Clock.Pass(away);
            Game.Clock.Advance(setBy());
            _launchedAt = _furthestThisLaunch = Game.Clock.UtcNow;
        });
        Saw();
        _newDays = 0;
        ListenForNewDays();
    }

    private void ListenForNewDays() => this.Sub(MessageId.new_day, () => _newDays++);

    /// <summary>Notes how far the clock has gone, in every step of a move that the game may see.</summary>
    private void Saw()
    {
        var now = TimeService.CurrentTime;
        (_furthest, _furthestThisLaunch) = (Later(_furthest, now), Later(_furthestThisLaunch, now));
    }

    private void LookAndTake(bool launched)
    {
        Saw();
        AssertWhatRunsOutOnlyRunsDown();
        if (Ahead > TimeSpan.FromDays(1) && Packs.GetPlayerShop(CardSale) is null)
            Game.UnlockAllPacks(row => row.gameProductId == CardSale);
        foreach (var (rule, tally) in _tallies)
        {
            var taken = rule.Take();
            tally.Taken += taken;
            tally.OnDate[TimeService.TodayMidnight] = tally.OnDate.GetValueOrDefault(TimeService.TodayMidnight) + taken;
            if (_missedDates.Contains(TimeService.TodayMidnight))
                tally.InMissedDays += taken;
            tally.SetOn.Reach(RealNow + _setOn);
            tally.Furthest.Reach(_furthest);
            tally.AheadSinceOpen = Later(tally.AheadSinceOpen, Ahead);
            if (rule.Opened?.Invoke() ?? taken > 0)
                (tally.OpenAt, tally.AheadSinceOpen) = (RealNow, Ahead);
            HoldToARightClock(rule, tally, launched, rule.IsShut?.Invoke() ?? taken == 0);
        }

        ClosePopups();
        AssertNothingOutlastsItsSpan();
        _timesLeft = TimesLeft();
        Assert.True(
            _newDays <= (_furthestThisLaunch.Date - _launchedAt.Date).Days,
            Told($"new_day came {_newDays} times in a launch from {_launchedAt} to {_furthestThisLaunch}"));
    }

    /// <summary>
    /// A right clock gives at most once in each stretch between two looks, so that days not taken while the game was closed
    /// are not given later; only a rule that waits for its player gives them at the return. One thing more is allowed, by
    /// name: a player who comes back and sets the clock back into the days missed while away takes those days, which the
    /// game cannot tell from a right clock, and the rules allow.
    /// </summary>
    private void HoldToARightClock(ClockRule rule, Tally tally, bool launched, bool isShut)
    {
        var setOnToo = rule.CatchesUp ? rule.MostFrom(_start, RealNow + _setOn) : tally.SetOn.Gives + tally.InMissedDays;
        Assert.True(
            tally.Taken <= setOnToo,
            Told($"{rule.Name} gave {tally.Taken}; the right clock and every setting on give {setOnToo}"));

        // The account keeps the time of every launch, so a launch under a clock set back and then on again counts a day
        // that the setting on brings; it gives nothing.
        var furthest = rule.CatchesUp ? rule.MostFrom(_start, _furthest) : tally.Furthest.Gives + tally.InMissedDays;
        Assert.True(
            rule.Name == LoginDays || tally.Taken <= furthest,
            Told($"{rule.Name} gave {tally.Taken}; a right clock gives {furthest} up to the furthest the clock went"));

        var today = tally.OnDate.GetValueOrDefault(TimeService.TodayMidnight);
        Assert.True(
            rule.Span != ClockSpan.Day || rule.CatchesUp || !rule.ByClockDate || today <= rule.PerSpan,
            Told($"{rule.Name} gave {today} on {TimeService.TodayMidnight:MM-dd}, a date that gives {rule.PerSpan}"));

        var isChecked = isShut && (rule.Name != LoginDays || launched);
        var due = (tally.AheadSinceOpen > TimeSpan.Zero ? tally.AheadSinceOpen : TimeSpan.Zero) + rule.Length + s_lookTime;
        Assert.True(
            !isChecked || Ahead.Duration() > s_lookTime || RealNow - tally.OpenAt <= due,
            Told($"{rule.Name} stayed shut from {tally.OpenAt} to {RealNow}, longer than {due} after its last opening"));
    }

    private void AssertNothingOutlastsItsSpan()
    {
        var boosters = LoadResourceService.LoadCsv<BoosterConfigData>();
        Assert.All(boosters.GetAllBuffIds(), id => Assert.True(
            Boosters.GetPlayerBooster(id).GetRemainTime(boosters) <= boosters.commonConfig.duration,
            Told($"booster {id} has {Boosters.GetPlayerBooster(id).GetRemainTime(boosters)} s left")));
        Assert.All(Packs.GetAllActivePacks().Where(pack => pack.PackData.duration > 0), pack => Assert.True(
            Packs.GetPackRemainTime(pack.GameProductId).remain <= TimeSpan.FromSeconds(pack.PackData.duration),
            Told($"{pack.GameProductId} has {Packs.GetPackRemainTime(pack.GameProductId).remain} left")));
        Assert.True(
            Book.GetRemainTime() <= TimeSpan.FromDays(DiaryConstant.COUNTDOWN_DAYS),
            Told($"the diary has {Book.GetRemainTime()} left"));
    }

    /// <summary>
    /// The time left of every booster, timed pack and the diary's countdown, with the start it counts from: looked at before
    /// the player takes anything, none has grown since the last look unless it was started again, so what ran out is still out.
    /// </summary>
    private void AssertWhatRunsOutOnlyRunsDown()
    {
        foreach (var (name, (start, left)) in TimesLeft())
        {
            if (!_timesLeft.TryGetValue(name, out var before) || before.start != start)
                continue;
            Assert.True(
                before.left > TimeSpan.Zero ? left <= before.left : left <= TimeSpan.Zero,
                Told($"{name} had {before.left} left at the last look and has {left} now"));
        }
    }

    private static Dictionary<string, (DateTime start, TimeSpan left)> TimesLeft()
    {
        var boosters = LoadResourceService.LoadCsv<BoosterConfigData>();
        var received = boosters.GetAllBuffIds().Select(id => Boosters.GetPlayerBooster(id)).Where(booster => !booster.FirstTimeActive);
        var timesLeft = received.ToDictionary(
            booster => $"booster {booster.Id}",
            booster => (booster.TimeStart, TimeSpan.FromSeconds(Boosters.GetRemainTime(booster))));
        foreach (var row in LoadResourceService.LoadCsv<ShopConfigData>().GetShopPacks().Where(row => row.duration > 0))
        {
            if (Packs.GetPlayerShop(row.gameProductId) is { } pack)
                timesLeft[row.gameProductId] = (pack.PackCreatedTime, Packs.GetPackRemainTime(row.gameProductId).remain);
        }

        var diary = SaveLoadService.Instance.GetSnapshot<PlayerDiaryCollection>(PlayerCollectionName.player_diary, false);
        timesLeft["the diary"] = (diary?.CreatedTime ?? default, Book.GetRemainTime());
        return timesLeft;
    }

    private string Told(string what) => $"{what}, after:\n{string.Join("\n", _moves)}";

    private static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    private static TimeSpan Later(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private const string LoginDays = "login days";

    /// <summary>Every rule that opens by the calendar, each taken as soon as it gives.</summary>
    private IEnumerable<ClockRule> Rules()
    {
        yield return new("check-in", CheckIn, ClockSpan.Day);
        yield return new("daily quests", ClaimDailyQuest, ClockSpan.Day);
        yield return new("diary days", ReadDiaryDays, ClockSpan.Day);
        yield return new("daily pack", () => TakePack(DailyPack), ClockSpan.Day);
        yield return new("weekly pack", () => TakePack(WeeklyPack), ClockSpan.Week);
        yield return new("VIP pack", TakeVipPack, ClockSpan.Day, PlayerService.VipPackService.GetVipPackConfigData()[0].limit);
        yield return new("advertisement summons", SummonByAds, ClockSpan.Day, CollectibleConstant.TIME_WATCH_ADS_FREE);
        yield return new("dungeon keys", TopUpKeys, ClockSpan.Day);
        yield return new("dungeon keys by advertisement", KeysByAds, ClockSpan.Day, DungeonConstant.DUNGEON_WATCH_AD_LIMIT);
        yield return new(
            "booster gems", BankBoosterGems, ClockSpan.Day, BoosterConstant.GEM_DAILY_LIMIT / BoosterConstant.GEM_BONUS_PER_BUFF,
            () => _boosterDayOpened, () => Boosters.GetGemDailyHold >= BoosterConstant.GEM_DAILY_LIMIT, ByClockDate: false);
        yield return new("free gems", ClaimFreeGems, ClockSpan.FreeGemPeriod);
        yield return new("starter pack days", ClaimStarterDays, ClockSpan.Day, IsShut: () => StarterDaysShut, CatchesUp: true);
        yield return new(LoginDays, CountLoginDays, ClockSpan.Day, ByClockDate: false);
        yield return new("interstitials", OfferInterstitial, ClockSpan.InterstitialCapping);
    }

    private static int CheckIn()
    {
        Checkin.CheckRefreshNewDay();
        if (!Checkin.CanCheckin())
            return 0;
        Assert.True(Checkin.OnCheckin(Checkin.GetTotalDayCheckin() + 1).IsSuccess);
        return 1;
    }

    private static int ClaimDailyQuest()
    {
        var quest = Daily.GetPlayerQuest(Towers)!;
        if (quest.QuestState != QuestState.doing)
            return 0;
        Finish(quest);
        Assert.True(Daily.ClaimOneQuest(Towers).IsSuccess);
        return 1;
    }

    /// <summary>Winds the diary back to its first day after each, so that its days are counted past the seventh.</summary>
    private static int ReadDiaryDays()
    {
        var opened = Book.DayOpen - 1;
        Book.OnCheatĐayDiary(1);
        return opened;
    }

    private static int TakePack(string id)
    {
        var taken = 0;
        for (; Packs.GetPlayerShop(id)!.IsCanPurchaseByLimit(); taken++)
            Packs.OnPurchaseShopPack(id);
        return taken;
    }

    private static int TakeVipPack()
    {
        var (service, limit) = (PlayerService.VipPackService, PlayerService.VipPackService.GetVipPackConfigData()[0].limit);
        service.CheckRefreshNewDay();
        var taken = 0;
        for (; service.GetNumberBoughPack(Vip) < limit; taken++)
            service.OnPurchaseVipPack(Vip);
        return taken;
    }

    private static int SummonByAds()
    {
        PlayerService.BallService.CheckRefreshNewDay();
        var summoned = 0;
        while (PlayerService.BallService.OnSummonByAds().IsSuccess)
            summoned++;
        return summoned;
    }

    /// <summary>Spends every key, so that each top-up shows.</summary>
    private static int TopUpKeys()
    {
        PlayerService.DungeonService.CheckRefreshNewDay();
        var toppedUp = Keys >= DungeonConstant.DUNGEON_REGEN_MAX_KEY ? 1 : 0;
        SetBalance(MoneyType.gem_dungeon_key, 0);
        return toppedUp;
    }

    private static int KeysByAds()
    {
        var granted = 0;
        while (PlayerService.DungeonService.OnWatchedAdEnterDungeon(DungeonType.gem_dungeon).IsSuccess)
            granted++;
        SetBalance(MoneyType.gem_dungeon_key, 0);
        return granted;
    }

    /// <summary>The day's count of gems falls back only when a new day opens.</summary>
    private int BankBoosterGems()
    {
        _boosterDayOpened = Boosters.GetGemDailyHold < _dailyHoldSeen;
        var ids = LoadResourceService.LoadCsv<BoosterConfigData>().GetAllBuffIds();
        foreach (var id in ids.Where(id => id != AheadBooster || (!_aheadBoosterReceived && Ahead > TimeSpan.FromDays(1))))
            _aheadBoosterReceived |= Boosters.OnReceiveBooster(id).IsSuccess && id == AheadBooster;
        var banked = (Boosters.GetGemTotalHolding - _gemsHeld) / BoosterConstant.GEM_BONUS_PER_BUFF;
        (_gemsHeld, _dailyHoldSeen) = (Boosters.GetGemTotalHolding, Boosters.GetGemDailyHold);
        return banked;
    }

    private static int ClaimFreeGems() => Packs.CanGetFreeGem() && Packs.OnGetGemFree(FreeGems).IsSuccess ? 1 : 0;

    private static int ClaimStarterDays()
    {
        var service = PlayerService.StarterPackService;
        return Enumerable.Range(1, 3).Count(day => service.CheckDayRewardCanClaim(StarterPack, day)
            && !service.CheckDayRewardClaimed(StarterPack, day)
            && service.OnClaimDailyReward(StarterPack, day).IsSuccess);
    }

    /// <summary>A day is left to claim, and none can be claimed yet.</summary>
    private static bool StarterDaysShut => Enumerable.Range(1, 3).Any(day =>
        !PlayerService.StarterPackService.CheckDayRewardClaimed(StarterPack, day));

    private int CountLoginDays() => PlayerService.AuthService.GetLoginDayNumber - _loginDaysAtStart
        - _tallies.First(tally => tally.Key.Name == LoginDays).Value.Taken;

    private int OfferInterstitial()
    {
        var last = Ads.LastTimeShowInter;
        Ads.AdsController.ShowInterstitial();
        if (Scene.FindAll<HouseCard>().Exists(card => !card.showing.IsClosed))
            Game.WatchAd();
        return Ads.LastTimeShowInter != last ? 1 : 0;
    }

    /// <summary>What a rule has given since the start, and when it was last seen open.</summary>
    private sealed class Tally(ClockRule rule, DateTime start, DateTime openAt)
    {
        public int Taken { get; set; }

        /// <summary>What was taken with the clock set back into the days missed while away.</summary>
        public int InMissedDays { get; set; }

        /// <summary>What was given on each date of the clock.</summary>
        public Dictionary<DateTime, int> OnDate { get; } = [];

        /// <summary>What a right clock gives over the real time and every setting on.</summary>
        public RightClock SetOn { get; } = new(rule, start);

        /// <summary>What a right clock gives up to the furthest the clock has been.</summary>
        public RightClock Furthest { get; } = new(rule, start);

        public DateTime OpenAt { get; set; } = openAt;

        /// <summary>The furthest the clock has been ahead of the real time since the rule was last seen open.</summary>
        public TimeSpan AheadSinceOpen { get; set; }
    }

    /// <summary>What a right clock gives a player who looks at the same moments and takes all that is open.</summary>
    private sealed class RightClock(ClockRule rule, DateTime start)
    {
        private DateTime _last = start;

        public int Gives { get; private set; } = rule.PerSpan;

        public void Reach(DateTime at)
        {
            if (!rule.GivesAgain(_last, at))
                return;
            (_last, Gives) = (at, Gives + rule.PerSpan);
        }
    }
}
