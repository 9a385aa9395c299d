namespace Ads;

/// <summary>The player's entitlements, and what they have watched and when.</summary>
public sealed class PlayerAdsCollection : BasePlayerCollection
{
    /// <summary>No advertisement is required anywhere.</summary>
    [CloudField("remove_ads_active")]
    public bool RemoveAdsActive { get; set; }

    /// <summary>No advertisement comes unasked; the rewarded ones stay.</summary>
    public bool RemoveBannerAndForceAdsOnly { get; set; }

    /// <summary>Counts the requests, whatever their outcome.</summary>
    [CloudField("number_ads_rewarded_watched")]
    public int NumberAdRewardedWatched { get; set; }

    [CloudField("last_time_show_inter")]
    public DateTime LastTimeShowInter { get; set; }

    [CloudField("last_time_show_reward")]
    public DateTime LastTimeShowReward { get; set; }

    public int NumberAdInterstitialWatched { get; set; }
    public int NumberAppOpenAdWatched { get; set; }
}
