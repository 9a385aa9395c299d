namespace Ads;

/// <summary>The campaign progress from which interstitials are offered.</summary>
public static class AdConstant
{
    public const int INTER_START_SHOW_AT_CAMPAIGN_FULL_LEVEL = 102;
    public const int INTER_START_SHOW_AT_CAMPAIGN_LEVEL = 9;
}
