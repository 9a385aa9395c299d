using Ads;
using Wildmarch.Playtest;
using Wildmarch.Services.Ads;

namespace Wildmarch.Game.Tests;

public sealed class AdNetworkTests : IDisposable
{
    private readonly GameDriver _game = new(playsStartUp: false);
    private readonly List<string> _heard = [];

    private static AdsController Rules => PlayerService.AdsService.AdsController;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_rewarded_request_gets_its_own_result()
    {
        var adapter = StartAdapter();
        adapter.ShowRewardedAd("first", result => _heard.Add($"first {result}"));
        adapter.ShowRewardedAd("second", result => _heard.Add($"second {result}"));
        CloseCardWhenDone();

        // The first one's result is still on its way.
        adapter.ShowRewardedAd("third", result => _heard.Add($"third {result}"));
        _game.WatchAd();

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
        _game.WatchAd();

        Assert.Equal(["second", "first", "third"], _heard);
        Assert.Equal(2, PlayerService.AdsService.NumberAdInterstitialWatched);
    }

    [Fact]
    public void Only_a_success_is_announced_with_its_placement()
    {
        _game.PlayStartUp();
        this.Sub(MessageId.watch_ads_succeed, (string placement) => _heard.Add(placement));

        Rules.ShowAd(success => _heard.Add($"skipped {success}"), AdPlacementType.daily_quest);
        _game.SkipAd();
        Rules.ShowAd(success => _heard.Add($"watched {success}"), AdPlacementType.booster, "2");
        _game.WatchAd();

        Assert.Equal(["booster2", "watched True"], _heard);
    }

    [Theory]
    [InlineData(89, false)]
    [InlineData(90, true)]
    public void Interstitials_keep_their_distance_across_a_relaunch(int seconds, bool shows)
    {
        _game.PlayStartUp();
        var first = _game.Clock.UtcNow;
        Rules.ShowInterstitial();
        _game.WatchAd();
        _game.Relaunch();
        _game.PlayStartUp();

        _game.Clock.UtcNow = first.AddSeconds(seconds);
        Rules.ShowInterstitial(_ => _heard.Add("closed"));

        Assert.Equal((shows, shows), (_game.AdNetwork.Showing is not null, _heard.Count == 0));
    }

    [Fact]
    public void Failed_loads_are_retried_after_growing_waits_and_a_success_starts_them_over()
    {
        _game.AdNetwork.Faults = AdFaults.Load;
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], WaitsBetweenFailures(7));

        _game.AdNetwork.Faults = AdFaults.None;
        _game.RunUntil(Rules.IsHaveVideoRewardedAds, timeout: 65);
        _game.AdNetwork.Faults = AdFaults.Load | AdFaults.Show;
        Rules.ShowAd(null);
        Assert.Equal([2, 4], WaitsBetweenFailures(2));
    }

    [Fact]
    public void The_network_starts_after_the_consent_form_even_when_consent_is_refused()
    {
        _game.AdNetwork.RequiresConsent = true;
        _game.PlayStartUp();
        Assert.False(Rules.IsHaveVideoRewardedAds());

        _game.Tap("ad_consent_refuse");
        _game.Step(5);

        Assert.True(Rules.IsHaveVideoRewardedAds());
    }

    [Fact]
    public void A_network_that_does_not_start_answers_every_request_at_once()
    {
        _game.AdNetwork.Faults = AdFaults.ConsentRefresh | AdFaults.Start;
        _game.ExpectError("The network did not start", _game.PlayStartUp);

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
        _game.Step(2);
        Assert.True(adapter.GetBannerHeight() > 0);

        _game.PassTime(TimeSpan.FromHours(4));
        adapter.ShowAppOpenAd();
        Assert.Null(_game.AdNetwork.Showing);
        _game.Step(2);
        adapter.ShowAppOpenAd();
        _game.WatchAd();
    }

    private AdMobController StartAdapter()
    {
        _game.PlayStartUp();
        var adapter = new AdMobController();
        _game.RunUntil(adapter.IsHaveRewardedAd);
        return adapter;
    }

    private void CloseCardWhenDone()
    {
        _game.Run(AdShowing.RewardSeconds + 0.1f);
        _game.AdNetwork.Showing?.Close();
        _game.Step(3);
    }

    private List<int> WaitsBetweenFailures(int count)
    {
        List<double> times = [];
        while (times.Count <= count)
        {
            var before = Failures();
            _game.RunUntil(() => Failures() > before, timeout: 70);
            times.Add(_game.SecondsPlayed);
        }

        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier))];

        int Failures() => _game.Log.Lines.Count(line => line.Contains("Rewarded advertisement failed to load"));
    }
}
