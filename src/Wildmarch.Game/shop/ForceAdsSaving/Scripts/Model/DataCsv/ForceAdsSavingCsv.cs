namespace ForceAdsSaving;

/// <summary>The reward for a number of interstitials seen.</summary>
public sealed class ForceAdsSavingCsv
{
    public int numberWatchAds;
    public ResourceItemCsv2 reward = new();
}
