/*
 * Drives the advertising rules, and an AdMobController of the tests' own, against the driver's
 * network, whose faults and consent a test can set. The driver is built without playing start-up
 * because such conditions must be in place before the network starts; a test then calls
 * PlayStartUp, or StartAdapter when it needs the adapter itself. Callbacks write to _heard, so one
 * list shows both who was answered and in what order.
 */
using Ads;
using Wildmarch.Playtest;
using Wildmarch.Services.Ads;

namespace Wildmarch.Game.Tests;

/// <summary>The advertising rules and their adapter over the local network.</summary>
public sealed class AdNetworkTests() : GameTest(new GameDriver(playsStartUp: false))
{
    private readonly List<string> _heard = [];

    private static AdsController Rules => PlayerService.AdsService.AdsController;

    [Fact]
    public void Each_rewarded_request_gets_its_own_result()
    {
        var adapter = StartAdapter();
        adapter.ShowRewardedAd("first", result => _heard.Add($"first {result}"));
        // Asked for while the first is still on screen, so it is refused before the first finishes
        // and heads the expected list.
        adapter.ShowRewardedAd("second", result => _heard.Add($"second {result}"));
        CloseCardWhenDone();

        // The first one's result is still on its way.
        adapter.ShowRewardedAd("third", result => _heard.Add($"third {result}"));
        Game.WatchAd();

        Assert.Equal(["second Failed", "first Finished", "third Finished"], _heard);
    }

    [Fact]
    public void Each_interstitial_request_gets_its_own_answer()
    {
        var adapter = StartAdapter();
        adapter.ShowInterstitialAd(_ => _heard.Add("first"));
        adapter.ShowInterstitialAd(_ => _heard.Add("second"));
        CloseCardWhenDone();

        adapter.ShowInterstitialAd(_ => _heard.Add("third"));
        Game.WatchAd();

        Assert.Equal(["second", "first", "third"], _heard);
        // Three callbacks ran but two advertisements were shown: the refused request is answered
        // without being counted.
        Assert.Equal(2, PlayerService.AdsService.NumberAdInterstitialWatched);
    }

    [Fact]
    public void Only_a_success_is_announced_with_its_placement()
    {
        Game.PlayStartUp();
        this.Sub(MessageId.watch_ads_succeed, (string placement) => _heard.Add(placement));

        // A skip leaves nothing in the list: neither the message nor the callback is heard.
        Rules.ShowAd(success => _heard.Add($"skipped {success}"), AdPlacementType.daily_quest);
        Game.SkipAd();
        Rules.ShowAd(success => _heard.Add($"watched {success}"), AdPlacementType.booster, "2");
        Game.WatchAd();

        // The message joins the placement and its suffix, booster and 2, and goes out before the
        // callback.
        Assert.Equal(["booster2", "watched True"], _heard);
    }

    [Theory]
    [InlineData(89, false)]
    [InlineData(90, true)]
    public void Interstitials_keep_their_distance_across_a_relaunch(int seconds, bool shows)
    {
        Game.PlayStartUp();
        // Read before the first advertisement opens, so the time spent watching it and relaunching
        // counts towards the 90 seconds.
        var first = Game.Clock.UtcNow;
        Rules.ShowInterstitial();
        Game.WatchAd();
        Game.Relaunch();
        Game.PlayStartUp();

        Game.Clock.UtcNow = first.AddSeconds(seconds);
        Rules.ShowInterstitial(_ => _heard.Add("closed"));

        // A refused interstitial still calls back at once, so at 89 seconds nothing shows and
        // "closed" is heard; at 90 one is showing and the callback waits.
        Assert.Equal((shows, shows), (Game.AdNetwork.Showing is not null, _heard.Count == 0));
    }

    [Fact]
    public void Failed_loads_are_retried_after_growing_waits_and_a_success_starts_them_over()
    {
        Game.AdNetwork.Faults = AdFaults.Load;
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], WaitsBetweenFailures(7));

        Game.AdNetwork.Faults = AdFaults.None;
        Game.RunUntil(Rules.IsHaveVideoRewardedAds, timeout: 65);
        // Load must fail as well as Show: using up the loaded advertisement leads to a new load,
        // whose failures then start again from 2 seconds.
        Game.AdNetwork.Faults = AdFaults.Load | AdFaults.Show;
        Rules.ShowAd(null);
        Assert.Equal([2, 4], WaitsBetweenFailures(2));
    }

    [Fact]
    public void The_network_starts_after_the_consent_form_even_when_consent_is_refused()
    {
        Game.AdNetwork.RequiresConsent = true;
        Game.PlayStartUp();
        Assert.False(Rules.IsHaveVideoRewardedAds());

        Game.Tap("ad_consent_refuse");
        Game.Step(5);

        Assert.True(Rules.IsHaveVideoRewardedAds());
    }

    [Fact]
    public void A_network_that_does_not_start_answers_every_request_at_once()
    {
        Game.AdNetwork.Faults = AdFaults.ConsentRefresh | AdFaults.Start;
        Game.ExpectError("The network did not start", Game.PlayStartUp);

        // With no network a reward is refused, but an interstitial reports True, so a caller
        // waiting for it to end can go on.
        Rules.ShowAd(success => _heard.Add($"reward {success}"));
        Rules.ShowInterstitial(success => _heard.Add($"interstitial {success}"));

        Assert.Equal(["reward False", "interstitial True"], _heard);
        Assert.Equal(0, PlayerService.AdsService.NumberAdRewardedWatched);
    }

    [Fact]
    public void The_banner_and_the_app_open_advertisement_work_when_they_are_started()
    {
        var adapter = StartAdapter();
        adapter.ShowBanner(true);
        Assert.Equal(0, adapter.GetBannerHeight());
        adapter.LoadBannerAd();
        adapter.LoadAppOpenAd();
        Game.Step(2);
        Assert.True(adapter.GetBannerHeight() > 0);

        Game.PassTime(TimeSpan.FromHours(4));
        // After four hours the loaded advertisement is too old to show. No load is asked for here,
        // yet two steps later one is ready, so this call has to bring about the reload.
        adapter.ShowAppOpenAd();
        Assert.Null(Game.AdNetwork.Showing);
        Game.Step(2);
        adapter.ShowAppOpenAd();
        Game.WatchAd();
    }

    private AdMobController StartAdapter()
    {
        Game.PlayStartUp();
        var adapter = new AdMobController();
        Game.RunUntil(adapter.IsHaveRewardedAd);
        return adapter;
    }

    private void CloseCardWhenDone()
    {
        Game.Run(AdShowing.RewardSeconds + 0.1f);
        Game.AdNetwork.Showing?.Close();
        Game.Step(3);
    }

    private List<int> WaitsBetweenFailures(int count)
    {
        List<double> times = [];
        // Runs for one failure more than the gaps wanted: 7 waits need 8 times. The 70 second
        // timeout has to stay above the longest wait, 64.
        while (times.Count <= count)
        {
            var before = Failures();
            // Compares with the count taken just before, so failures already in the log do no
            // harm.
            Game.RunUntil(() => Failures() > before, timeout: 70);
            times.Add(Game.SecondsPlayed);
        }

        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier))];

        int Failures() => Game.Log.Lines.Count(line => line.Contains("Rewarded advertisement failed to load"));
    }
}
